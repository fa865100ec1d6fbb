namespace Redoubt.Model.Battle;

/// <summary>One perk pick: the level it gives and the hero it belongs to (none for the whole squad).</summary>
public record struct SelectPerksEvent(string perkCodeName, int lv, string? source);
