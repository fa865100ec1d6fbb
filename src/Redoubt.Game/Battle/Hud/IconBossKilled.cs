namespace Redoubt.Game.Battle.Hud;

/// <summary>The tick on the mark of a wave that has been beaten.</summary>
public sealed class IconBossKilled : Widget
{
    protected override INodePart Build() => Kit.Icon("kit_check", 52);
}
