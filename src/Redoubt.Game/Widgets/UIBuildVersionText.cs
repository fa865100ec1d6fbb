namespace Redoubt.Game.Widgets;

public sealed class UIBuildVersionText : Component
{
    protected override void OnStart() => Node.Require<Label>().Text = GameManager.GetAppVersionInfo();
}
