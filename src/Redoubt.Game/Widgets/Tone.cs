namespace Redoubt.Game.Widgets;

/// <summary>What a control means, which decides its colour.</summary>
public enum Tone
{
    Main,
    Confirm,
    Second,
    Danger,
    Special,
    Quiet,
}
