namespace Redoubt.Game.Battle.Units;

/// <summary>A gun that flies along with a group of heroes. It is on a layer that nobody aims at.</summary>
public sealed class UnitDrone : UnitBase
{
    public override void Initialization(int level, int team, GameData? data = null, float delayVisual = 0)
    {
        SetTeamId(team, createHpBar: false);
        BuildStats(level, star: 0, data);
        Node.Layer = 0;
    }
}
