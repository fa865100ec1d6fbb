/*
 * Plain settings data that says where the policy and the user agreement are.
 */
namespace Redoubt.Model.Settings;

public sealed class SettingsConfig
{
    public string policyUrl = "";
    public string userAgreementUrl = "";
}
