/*
 * Draws one reusable gallery cell for an enemy and lets the player select it or claim its reward.
 * The grid's owner calls Init once to hook up taps, then SetData whenever the cell gets another
 * enemy. Redraw takes the unlock state and the selection from the game data, so the change events
 * need no arguments.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Gallery;

/// <summary>An enemy in the gallery: a grey unknown, grey with its reward, or in full colour once claimed.</summary>
public sealed class UIZombieViewItem : Widget
{
    public const int Columns = 4;
    public const float Height = 300;
    /// <summary>
    /// With four columns, indexes 0 to 15 are the first four rows; cells first used further down
    /// appear without the entrance.
    /// </summary>
    const int LastAnimatedIndex = 15;
    static readonly Color Silhouette = new(0.12f, 0.13f, 0.2f);

    readonly Image zombieAvatar = Kit.Icon(size: 196).Pin(Anchor.Top, 0, -10);
    readonly Image selectImg = Kit.Shape(Skin.Outline, Theme.Gold).Fill(-4);
    readonly Label zombieNameTxt = Kit.Label().OfSize(Theme.SmallestText).Fill(4, 0, 4, 0);
    readonly Node nameBar = Kit.Box()
        .On(Skin.Rounded, Theme.Ink.WithAlpha(0.85f))
        .Sized(216, 72)
        .Pin(Anchor.Bottom, 0, 16);
    GalleryPrize prize = null!;
    Wiggle wiggle = null!;
    Action<string>? OnClickAction;
    /// <summary>
    /// Stays -1 until the entrance has played, which keeps it from playing twice.
    /// </summary>
    int index = -1;

    public string zombieID { get; private set; } = "";

    public void Init(int idx, Action<string> onClick)
    {
        OnClickAction = onClick;
        // The argument also stores the index, and so closes the check above for later calls.
        if (index < 0 && idx <= LastAnimatedIndex)
            Node.Require<TweenTimeline>().PlayAfter(Entrances.WaveDelay(index = idx, Columns));
    }

    public void SetData(string id)
    {
        Node.Name = zombieID = id;
        zombieAvatar.ShowEnemy(id);
        Redraw();
    }

    /// <summary>
    /// NotMet gives a dark silhouette with a placeholder name. RewardWaiting keeps the picture
    /// grey, swaps the name bar for the prize and wiggles. Claimed shows full colour and the name.
    /// </summary>
    public void InitUnlock(int unlock)
    {
        var isWaiting = unlock == EnemyEntry.RewardWaiting;
        zombieAvatar.Grey = unlock != EnemyEntry.Claimed;
        zombieAvatar.Color = unlock == EnemyEntry.NotMet ? Silhouette : Color.White;
        zombieNameTxt.Text = Texts.Get(unlock == EnemyEntry.NotMet ? "???Txt" : zombieID);
        nameBar.SetActive(!isWaiting);
        prize.Show(isWaiting ? ConfigManager.galleryConfig.GetEnemyRewards(zombieID) : null);
        wiggle.Set(isWaiting);
    }

    public void SetSelect(bool isSelected) => selectImg.Node.SetActive(isSelected);

    public void RefreshText() => GUIUtils.RefreshTextOutlineShadow(Node);

    public void OnItemClick() => OnClickAction?.Invoke(zombieID);

    protected override INodePart Build()
    {
        prize = GalleryPrize.Of(Claim, from: zombieAvatar).Overlaid();
        var root = Kit.Box(zombieAvatar, nameBar.With(zombieNameTxt), selectImg).On(Skin.Card(Theme.Card)).Fill();
        wiggle = root.Add<Wiggle>();
        root.Tappable(() =>
        {
            Log.Info("UIZombieViewItem Clicked");
            OnItemClick();
        });

        // The prize sits beside root, not inside it, so the Wiggle on root is not on the prize,
        // while the pop-in takes the whole cell.
        var cell = Kit.Box(root, prize);
        Node.Add(Entrances.PopIn(cell));
        return cell;
    }

    protected override void OnEnable()
    {
        data.OnEnemyGalleryChanged += Redraw;
        BackendFunctionsClient.OnProfileMerged += Redraw;
    }

    protected override void OnDisable()
    {
        data.OnEnemyGalleryChanged -= Redraw;
        BackendFunctionsClient.OnProfileMerged -= Redraw;
    }

    void Redraw()
    {
        InitUnlock(data.GetZombieGalleryData(zombieID));
        SetSelect(zombieID == data.selectedZombieID);
    }

    /// <summary>
    /// An accepted claim also acts as a tap, so the enemy just claimed becomes the selected one.
    /// </summary>
    bool Claim()
    {
        var isAccepted = data.RequestClaimEnemyGalleryReward(zombieID);
        if (isAccepted)
            OnItemClick();
        return isAccepted;
    }
}
