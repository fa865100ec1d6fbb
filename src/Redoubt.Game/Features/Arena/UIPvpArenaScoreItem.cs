/*
 * Shows one player of the match: the large form is a portrait with a name, the small one adds the
 * score and a column of perks. SetPerks compares the list's length with lastCount and starts a
 * routine for each newer icon, which flips through shuffled perks before settling on the drawn
 * one. HidePerks resets the count, so that the next list spins in from its first perk.
 */
namespace Redoubt.Game.Features.Arena;

/// <summary>A player on the score board, with the perks drawn so far in a column below; or large, in the versus view.</summary>
public sealed class UIPvpArenaScoreItem(int side, bool isLarge) : UIComponent
{
    const float SpinSeconds = 0.5f;
    const float FaceSeconds = 0.05f;
    const float StaggerSeconds = 0.6f;

    readonly Label playerNameText = isLarge ? Kit.Heading() : Kit.Caption();
    readonly Image avatar = Kit.Picture();
    readonly Label scoreText = Kit.Title().OfSize(72).Tinted(Theme.Gold);
    readonly Node perkGrp = Kit.Column().Gap(Theme.TightGap);
    int lastCount;

    public Node Portrait => avatar.Node.Parent!;

    public static List<PerkConfig> GetPool()
    {
        // Feeds the spin alone. Perks whose code names start with P_Summon are left out of it,
        // though the final face shows whatever was drawn.
        var pool = ConfigManager.perksConfig.Values.Where(perk => !perk.codeName.StartsWith("P_Summon")).ToArray();
        Rng.Source.Shuffle(pool);
        return [.. pool];
    }

    public void SetPlayer(ArenaUser user)
    {
        playerNameText.Text = user.name;
        avatar.ShowPlayer(user.avatar);
    }

    public void SetScore(int score) => scoreText.Text = $"{score}";

    /// <summary>Spins in those that are new since the last call.</summary>
    public void SetPerks(List<SelectPerksEvent> perks)
    {
        perkGrp.ShowEach<UIArenaPerkIcon>(
            perks.Count,
            (icon, i) =>
            {
                // With lastCount at 2 and four perks, icons 2 and 3 spin, after 0 and 0.6 seconds;
                // the earlier ones stay as they are.
                if (i >= lastCount)
                    StartRoutine(PlayAnimRandomPerk(icon, GetPool(), perks[i], StaggerSeconds * (i - lastCount)));
            }
        );
        lastCount = perks.Count;
    }

    public void HidePerks()
    {
        UIManager.HideChilds(perkGrp);
        lastCount = 0;
    }

    protected override void OnAttach()
    {
        var (isLeft, color) = side == ArenaTeam.Attack ? (true, Theme.Sky) : (false, Theme.Danger);
        var portrait = ArenaLook.Portrait(avatar, isLarge ? 280 : 112).On(Skin.Frame(color));
        Node.Add<StackLayout>();
        if (isLarge)
        {
            this.With(Kit.Column(portrait, playerNameText)).Wide(400);
            return;
        }

        // Listed for the left side; the defence reverses them, which keeps each portrait at the
        // outer edge of the board.
        INodePart[] parts =
        [
            portrait,
            playerNameText.Aligned(isLeft ? Align.Start : Align.End).Grow(),
            scoreText.Wide(64),
        ];
        this.Sized(500, 140)
            .With(
                Kit.Row(isLeft ? parts : [.. parts.Reverse()])
                    .On(Skin.Card(Theme.Panel))
                    .Padded(14, 10, 14, 16)
                    .Gap(Theme.TightGap),
                perkGrp.Pin(isLeft ? Anchor.TopLeft : Anchor.TopRight, isLeft ? 14 : -14, -156)
            );
    }

    static IEnumerator PlayAnimRandomPerk(
        UIArenaPerkIcon icon,
        List<PerkConfig> pool,
        SelectPerksEvent drawn,
        float delay
    )
    {
        // Hidden before the delay, so that a waiting icon doesn't show before its turn.
        icon.Node.SetActive(false);
        icon.SetLevel(drawn.lv);
        if (delay > 0)
            yield return Wait.RealSeconds(delay);

        GUIUtils.TweenScaleWhenActive(icon.Node, true, 1.1f, 0.1f, true);
        // The index wraps round a pool shorter than the spin; an empty pool skips the loop, and
        // the drawn perk shows at once.
        for (var face = 0; face <= SpinSeconds / FaceSeconds && pool.Count > 0; face++)
        {
            var perk = pool[face % pool.Count];
            icon.Show(perk.codeName, perk.GetUnitName());
            yield return Wait.RealSeconds(FaceSeconds);
        }

        icon.Show(drawn.perkCodeName, drawn.source);
    }
}
