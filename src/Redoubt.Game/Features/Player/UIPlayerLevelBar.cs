/*
 * Draws the player's avatar, level and experience bar, and redraws them when the player data
 * changes or the profile syncs. It listens while enabled, and OnEnable also refreshes once to pick
 * up what changed before. Build must run before that, since it makes the three controls.
 */
namespace Redoubt.Game.Features.Player;

/// <summary>The player's picture, level and experience.</summary>
public sealed class UIPlayerLevelBar : Widget
{
    const string BlankAvatar = "feature_icon_Squad";

    Label levelText = null!;
    Bar expBar = null!;
    Image avatarImg = null!;

    static GameData Profile => GameDataManager.data;

    protected override INodePart Build() =>
        Kit.Box(
                Kit.Stack(avatarImg = Kit.Icon(size: 104)).On(Skin.Frame(Theme.Sky)).Sized(124).Pin(Anchor.Top),
                expBar = Kit.Bar(Tone.Confirm, 28).Wide(116).Pin(Anchor.Bottom, 14),
                Kit.Stack(Kit.Icon("icon_exp", 72), levelText = Kit.Caption().OfSize(Theme.SmallestText))
                    .Sized(72)
                    .Pin(Anchor.BottomLeft, -18, -14)
            )
            .Sized(144, 134);

    protected override void OnEnable()
    {
        Profile.player.OnDataChanged += Refresh;
        Profile.OnProfileSynced += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        Profile.player.OnDataChanged -= Refresh;
        Profile.OnProfileSynced -= Refresh;
    }

    void Refresh()
    {
        var player = Profile.player;
        // The cast gives a fraction for the bar: 30 of 120 is 0.25.
        expBar.Value = (float)player.exp / player.expMax;
        levelText.Text = $"{player.level}";
        // An avatar without an icon falls back to BlankAvatar.
        avatarImg.Sprite = UIManager.instance.GetIconSprite(player.avatar) ?? Sprites.Get(BlankAvatar);
    }
}
