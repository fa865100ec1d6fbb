/*
 * Shows a caption beside a label that receives the app version once, on start.
 */
namespace Redoubt.Game.Widgets;

public sealed class UIBuildVersionText : Component
{
    public static Node Create() => Kit.Row(Kit.Note("app_version"), Kit.Note().Node.Add<UIBuildVersionText>()).Gap(8);

    protected override void OnStart() => Node.Require<Label>().Text = GameManager.GetAppVersionInfo();
}
