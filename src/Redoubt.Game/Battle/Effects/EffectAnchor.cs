namespace Redoubt.Game.Battle.Effects;

/// <summary>The bone of a unit that an effect sits on.</summary>
public enum EffectAnchor
{
    Top = 0,
    Middle = 1,
    Bottom = 2,
}
