namespace Redoubt.Game.Battle.Field;

/// <summary>A hero's avatar was tapped; these are its living units.</summary>
public readonly record struct SelectAvatarEvent(List<Health> Ids);
