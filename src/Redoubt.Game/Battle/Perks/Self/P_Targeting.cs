namespace Redoubt.Game.Battle.Perks.Self;

/// <summary>The hero's target takes more damage from everyone.</summary>
public sealed class P_Targeting : PerkMono
{
    Mark mark = null!;

    protected override void OnStart()
    {
        base.OnStart();
        mark = new(Owner, Cfg.damage);
    }

    protected override void OnTick() => mark.Tick();
}
