namespace Redoubt.Game.Battle.Units;

/// <summary>The templates of the units that are not alive.</summary>
static class Machines
{
    [Template]
    static UnitBuilder DefendPoint() => UnitBuilder.Objective(new UnitDefendPoint(), FxColor.Shock);

    [Template]
    static UnitBuilder DestroyPoint() => UnitBuilder.Objective(new UnitDestroyPoint(), FxColor.Goo);

    [Template]
    static UnitBuilder T_Turret() => UnitBuilder.Turret().Armed(Arms.Gun("Bullet_Rifle", BattleSound.MachineGun));
}
