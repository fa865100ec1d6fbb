/*
 * Shows the battle's speed and toggles it when tapped, or answers with a toast while the feature
 * is locked. The state lives in the profile: a tap changes it there, and the profile's event calls
 * Refresh to redraw the label, padlock and colour.
 */
namespace Redoubt.Game.Battle.Hud;

/// <summary>The button that speeds the battle up, from the chapter that unlocks it.</summary>
public sealed class X2SpeedPanel : Widget
{
    readonly Label speedText = Kit.Caption();
    readonly Image padlock = Kit.Icon("kit_lock", 52).Pin(Anchor.BottomLeft, -14, -10);
    Button btnX2Speed = null!;

    static GameData Profile => GameDataManager.data;
    /// <summary>
    /// With no chapter configured the lookup gives its default, which is zero for a number.
    /// </summary>
    static bool IsUnlocked =>
        Profile.campaign.bestChapter >= ConfigManager.lockFeatures.GetValueOrDefault(FeatureType.X2Speed);

    protected override INodePart Build() =>
        btnX2Speed = Kit.Button(Tone.Quiet, OnClick, Kit.Icon("hud_speed", 44), speedText, padlock)
            .Named("Speed")
            .Padded(8, 0, 8, 10)
            .Gap(4)
            .Sized(144, 104);

    protected override void OnEnable()
    {
        Profile.OnX2SpeedChanged += Refresh;
        Profile.UpdateX2SpeedState();
        // Called outright, so that the button is right even when the update raises no event.
        Refresh();
    }

    protected override void OnDisable() => Profile.OnX2SpeedChanged -= Refresh;

    static void OnClick()
    {
        if (IsUnlocked)
            Profile.ToggleX2Speed();
        else
            ToastMessage.Show(GUIUtils.GetFeatureLockedMessage(FeatureType.X2Speed));
    }

    void Refresh()
    {
        var isFast = IsUnlocked && Profile.x2SpeedEnabled;
        speedText.Text = Texts.Get(
            !IsUnlocked ? "x2SpeedLocked"
            : isFast ? "x2Speed"
            : "x1Speed"
        );
        padlock.Node.SetActive(!IsUnlocked);
        btnX2Speed.On(Skin.Button(isFast ? Tone.Main : Tone.Quiet));
    }
}
