/*
 * Shows the player's preferences and writes each change straight into the shared settings. Build
 * creates the controls and ties each one to its handler, then OnCreate sets them to the stored
 * values, so Build has to run first. From then on a handler stores the new value as soon as its
 * control changes; there is no confirm step. The lower buttons open the two legal documents and
 * copy the user id.
 */
namespace Redoubt.Game.Features.Settings;

/// <summary>The player's preferences. They change at once and are saved with the profile.</summary>
public sealed class SettingsPopup : UIPopupBase
{
    Label userIdText = null!;
    Slider soundSlider = null!;
    Slider bmgSlider = null!;
    /// <summary>
    /// A switch despite its name, like the four fields after it; only the sound and music controls
    /// are sliders.
    /// </summary>
    Toggle dmgSlider = null!;
    Toggle vibrationSlider = null!;
    Toggle highQualitySlider = null!;
    Toggle animSlider = null!;
    Toggle joystickSlider = null!;

    static SettingsData Settings => GameDataManager.data.settings;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        userIdText.Text = GUIUtils.FormatLocalization("settings_user_id", BackendFunctionsClient.uid);
        soundSlider.SetSilently(Settings.sound);
        bmgSlider.SetSilently(Settings.bgm);
        // Switches are stored as numbers, and only exactly 1 shows as on. The handlers write 1 or
        // 0 to match.
        dmgSlider.SetSilently(Settings.dmgValue == 1);
        vibrationSlider.SetSilently(Settings.vibrate == 1);
        highQualitySlider.SetSilently(Settings.highQuality == 1);
        // Read through IsSkipAnim instead of a comparison with 1, although OnAnimBtnClick writes
        // the anim field directly.
        animSlider.SetSilently(Settings.IsSkipAnim());
        joystickSlider.SetSilently(Settings.hideJoystick == 1);
    }

    /// <summary>
    /// The assignments inside this tree are what fill the control fields. The inactive column must
    /// still be built, because OnCreate sets its three switches too and would otherwise meet null.
    /// </summary>
    protected override INodePart Build() =>
        Kit.Dialog(
            "settings_title",
            Kit.Inset(
                    Line("settings_sound", (soundSlider = Kit.Slider(OnSoundSliderChanged)).Wide(420)),
                    Line("settings_music", (bmgSlider = Kit.Slider(OnBMGSliderChanged)).Wide(420)),
                    Line("settings_quality", highQualitySlider = Kit.Switch(OnEffectBtnClick)),
                    Line("settings_skip", animSlider = Kit.Switch(OnAnimBtnClick)),
                    // Nothing reads these on a desktop.
                    Kit.Column(
                            Kit.Row(Kit.Caption("settings_damage"), dmgSlider = Kit.Switch(OnDMGBtnClick)),
                            Kit.Row(
                                Kit.Caption("settings_vibration"),
                                vibrationSlider = Kit.Switch(OnVibrationBtnClick)
                            ),
                            Kit.Row(
                                Kit.Caption("settings_joystick"),
                                joystickSlider = Kit.Switch(OnHideJoystickBtnClick)
                            )
                        )
                        .Inactive()
                )
                .Padded(32, 28, 48, 28),
            Kit.Row(
                Kit.Button("settings_policy", Tone.Second, OnPolicyBtnClick).Grow(),
                Kit.Button("settings_agreement", Tone.Second, OnUserAgreementBtnClick).Grow()
            ),
            Kit.Row(
                Kit.Column(
                        userIdText = Kit.Note().Aligned(Align.Start),
                        UIBuildVersionText.Create().Placing(Align.Start, Align.Center)
                    )
                    .Gap(0)
                    .Grow(),
                Kit.IconButton("settings_copy", Tone.Quiet, OnCopyBtnClick)
            )
        );

    /// <summary>The icon and the text share the name.</summary>
    static Node Line(string name, INodePart control) =>
        Kit.Row(Kit.Icon(name, 76), Kit.Caption(name).Aligned(Align.Start).Grow(), control).Named(name);

    static void OnSoundSliderChanged(float volume)
    {
        // The value is stored before NotifyChanged, so that listeners read the new volume.
        Settings.sound = volume;
        Settings.NotifyChanged();
    }

    static void OnBMGSliderChanged(float volume)
    {
        Settings.bgm = volume;
        Settings.NotifyChanged();
    }

    static void OnVibrationBtnClick(bool on)
    {
        Settings.vibrate = on ? 1 : 0;
        Settings.NotifyChanged();
    }

    /// <summary>
    /// Only stores the value. Unlike the sound, music and vibration handlers, this one and the
    /// three after it do not call NotifyChanged themselves.
    /// </summary>
    static void OnDMGBtnClick(bool on) => Settings.dmgValue = on ? 1 : 0;

    static void OnEffectBtnClick(bool on) => Settings.highQuality = on ? 1 : 0;

    static void OnAnimBtnClick(bool on) => Settings.anim = on ? 1 : 0;

    static void OnHideJoystickBtnClick(bool on) => Settings.hideJoystick = on ? 1 : 0;

    static void OnPolicyBtnClick() => ShowDocument(ConfigManager.settingsConfig.policyUrl, "settings_policy");

    static void OnUserAgreementBtnClick() =>
        ShowDocument(ConfigManager.settingsConfig.userAgreementUrl, "settings_agreement");

    /// <summary>A build or a server without a web address for the document falls back on the game's own text.</summary>
    static void ShowDocument(string? address, string titleKey)
    {
        // An empty address never reaches OpenUrl, and a false result from OpenUrl leads to the
        // same popup. Its text key comes from the title key: settings_policy gives
        // settings_policy_msg.
        if (string.IsNullOrEmpty(address) || !Device.Current.OpenUrl(address))
            UIManager.instance.CreatePopup<PopupConfirm>(Texts.Get(titleKey), Texts.Get(titleKey + "_msg"), false);
    }

    static void OnCopyBtnClick()
    {
        // Without a user id an empty string is copied, as the clipboard is not handed null.
        Device.Current.Clipboard = BackendFunctionsClient.uid ?? "";
        ToastMessage.Show(Texts.Get("settings_copied_msg"));
    }
}
