namespace Redoubt.Game.Battle.Popups;

/// <summary>Borrows the battle screen's row of avatars, and stacks each hero's perks above it.</summary>
public sealed class PerkTreePanel : Widget
{
    const float SlideSeconds = 0.2f;
    const float IconSize = 124;
    const float TreePadding = 8;

    /// <summary>Room for two perks, and for the note that there are none yet.</summary>
    const float LeastTreeHeight = 2 * IconSize;

    readonly Node skillTreesContainer = Kit.Row()
        .Gap(Theme.TightGap)
        .Placing(Align.Center, Align.End)
        .Padded(0, TreePadding);
    readonly Node avatarsGridPos = Kit.Box().Tall(AvatarDefense.Width);
    readonly Label emptyNote = Kit.Note("perk_tree_empty").Pin(Anchor.Center);
    ScrollView scroll = null!;

    /// <summary>Where the row goes back to; null while it is not borrowed.</summary>
    Node? avatarGridParent;

    public void OnCreate()
    {
        Node.SetActive(true);
        InitHeroesIcons();
    }

    public void HideSkillTree() => Node.SetActive(false);

    /// <summary>Borrows the row of avatars and slides it in; the perks stack above it once it has arrived.</summary>
    public void InitHeroesIcons()
    {
        skillTreesContainer.DestroyChildren();
        emptyNote.Node.SetActive(false);
        if (BattleScreen.Instance is not { gridAvatar: var avatarGrid } screen)
            return;

        foreach (var avatar in screen.Avatars)
            avatar.SetOperable(false);
        ReserveHeight(screen);

        var avatarStartPos = avatarGrid.Position;
        avatarGridParent = avatarGrid.Parent;
        avatarGrid.SetParent(avatarsGridPos);
        avatarGrid.Rect.Shift = (avatarStartPos - avatarGrid.Rect.WorldCenter).XY();
        avatarGrid.Rect.TweenShift(default, SlideSeconds).InRealTime().OnComplete(() => InitLevelTrees(screen));
    }

    /// <summary>Makes room for the tallest stack before the row slides in, so that it does not jump later.</summary>
    void ReserveHeight(BattleScreen screen)
    {
        var picks = BattleManager.Instance!.Record.perkCollections;
        var tallest = screen
            .Avatars.Select(avatar => picks.Count(pick => pick.source == avatar.Node.Name))
            .DefaultIfEmpty()
            .Max();
        var height = tallest > 0 ? tallest * (IconSize + Theme.TightGap) - Theme.TightGap + 2 * TreePadding : 0;
        // Below the floor the note that there are no perks yet would be cut by the row of avatars.
        skillTreesContainer.Rect.MinSize = new(0, Math.Max(height, LeastTreeHeight));
    }

    void InitLevelTrees(BattleScreen screen)
    {
        foreach (var avatar in screen.Avatars)
            InitLevelTree(avatar.Node);

        emptyNote.Node.SetActive(skillTreesContainer.GetInChildren<PerkIcon>() is null);
        scroll.JumpTo(scroll.MaxOffset);
    }

    public void InitLevelTree(Node avatar)
    {
        var column = Kit.Column().Named(avatar.Name).Gap(Theme.TightGap).Wide(AvatarDefense.Width).Hug();
        skillTreesContainer.With(column);
        foreach (var pick in BattleManager.Instance!.Record.perkCollections)
        {
            if (pick.source != avatar.Name)
                continue;

            var item = Kit.Make<PerkIcon>().Sized(IconSize);
            item.Show(pick);
            column.With(item);
            item.Node.SetAsFirstSibling();
            item.PlayEntrance(column.ChildCount, overlap: 3);
        }
    }

    public void OnDismiss()
    {
        if (avatarGridParent is null || BattleScreen.Instance is not { gridAvatar: var avatarGrid } screen)
            return;

        avatarGrid.KillTweens();
        avatarGrid.SetParent(avatarGridParent);
        avatarGrid.Pin(Anchor.Bottom).Rect.Shift = default;
        avatarGridParent = null;
        foreach (var avatar in screen.Avatars)
            avatar.SetOperable(true);
    }

    protected override INodePart Build()
    {
        scroll = Kit.Scroll(skillTreesContainer.AtLeast(height: LeastTreeHeight)).AtMost(height: 700);
        return Kit.Inset(scroll.With(emptyNote), avatarsGridPos).Padded(16, 20).Gap(Theme.TightGap);
    }
}
