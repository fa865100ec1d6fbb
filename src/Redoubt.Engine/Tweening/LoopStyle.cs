namespace Redoubt.Engine.Tweening;

public enum LoopStyle
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,
}
