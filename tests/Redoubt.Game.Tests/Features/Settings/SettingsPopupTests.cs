/*
 * Checks that a legal button opens its configured web address, and shows the game's own text when
 * the address is empty or not a web one.
 */
using Redoubt.Game.Features.Settings;

namespace Redoubt.Game.Tests.Features.Settings;

public sealed class SettingsPopupTests
{
    [Theory]
    [InlineData("settings_policy", "https://games.example/privacy", true)]
    [InlineData("settings_agreement", "https://games.example/terms", true)]
    [InlineData("settings_policy", "", false)]
    [InlineData("settings_agreement", "file:///bin/sh", false)]
    public void A_legal_button_opens_its_web_address_or_else_the_games_own_text(
        string button,
        string address,
        bool isWeb
    )
    {
        using var game = HeadlessGame.AtHome().Open<SettingsPopup>();
        // The address is set after the popup has opened, so the button must read the configuration
        // when tapped.
        if (button == "settings_policy")
            ConfigManager.settingsConfig.policyUrl = address;
        else
            ConfigManager.settingsConfig.userAgreementUrl = address;
        string? opened = null;
        Device.Current.AddressOpened += uri => opened = uri.AbsoluteUri;

        game.Tap(button);
        game.RunFor(1);

        // Exactly one outcome is allowed: a web address is opened and no text shows, or nothing is
        // opened and the text does.
        Assert.Equal(isWeb ? address : null, opened);
        Assert.Equal(!isWeb, game.Shows(Texts.Get(button + "_msg")));
    }
}
