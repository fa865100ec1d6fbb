namespace Redoubt.Engine.Scenes;

/// <summary>A scene on its way to the stage: built in one frame, woken in a later one. A routine may yield it.</summary>
public sealed class SceneLoad(string name) : IAwaited
{
    /// <summary>Where <see cref="Progress"/> rests while activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    Node? built;

    /// <summary>Raised once, after success or failure.</summary>
    public event Action<SceneLoad>? Completed;

    public bool AllowActivation { get; set; } = true;
    public float Progress =>
        IsDone ? 1
        : built == null ? 0
        : ReadyProgress;
    public bool IsDone { get; private set; }
    public bool Failed => IsDone && Scene == null;
    public Scene? Scene { get; private set; }

    internal void Advance()
    {
        if (built == null)
        {
            built = Templates.TryBuild(name);
            if (built != null)
                return;
        }
        else if (AllowActivation)
            Scene = Stage.Open(name, built);
        else
            return;

        IsDone = true;
        Completed?.Invoke(this);
    }
}
