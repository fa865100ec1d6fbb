namespace Redoubt.Model.Squad;

/// <summary>Which squad a formation screen edits. The campaign and both challenges share the main one.</summary>
public enum FormationType
{
    Campaign,
    ArenaAttack,
    ArenaDefence,
    ExpChallenge,
    GoldChallenge,
}
