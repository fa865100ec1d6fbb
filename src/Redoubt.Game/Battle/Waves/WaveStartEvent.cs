namespace Redoubt.Game.Battle.Waves;

/// <summary>Wave w has joined, and count enemies are now alive. Banners wait for delayFeedback seconds.</summary>
public readonly record struct WaveStartEvent(int w, int count, float delayFeedback);
