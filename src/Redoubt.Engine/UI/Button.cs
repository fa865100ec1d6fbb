namespace Redoubt.Engine.UI;

/// <summary>The one order in which everything that hooks a click runs.</summary>
public enum ClickStage
{
    /// <summary>At once on the tap: sounds.</summary>
    Feedback,

    /// <summary>After <see cref="Button.Delay"/>: what the button is for.</summary>
    Action,

    /// <summary>Right after the actions: whoever only watches, such as a tutorial.</summary>
    After,
}

public sealed class Button : Control, IPressHandler
{
    readonly List<(ClickStage Stage, Action Action)> listeners = [];
    readonly List<(ClickStage Stage, Func<bool> Allows)> guards = [];

    /// <summary>The listeners of <see cref="ClickStage.Action"/>.</summary>
    public event Action Clicked
    {
        add => Listen(ClickStage.Action, value);
        remove => Unlisten(value);
    }

    /// <summary>Holds a tap's actions back, as for a release animation: it is handed them to run when it is done.</summary>
    public Action<Action>? Delay { get; set; }

    public void Listen(ClickStage stage, Action action) => listeners.Add((stage, action));

    /// <summary>Asked before a stage, which a refusal skips. Refusing the first stage swallows the whole tap.</summary>
    public void Guard(ClickStage stage, Func<bool> allows) => guards.Add((stage, allows));

    public void Unlisten(Action action) => listeners.RemoveAll(listener => listener.Action == action);

    /// <summary>Replaces the actions, for cells that are bound anew.</summary>
    public void SetAction(Action? action)
    {
        listeners.RemoveAll(listener => listener.Stage == ClickStage.Action);
        if (action != null)
            Clicked += action;
    }

    /// <summary>Does what a tap does.</summary>
    public void Click()
    {
        if (!IsUsable || !Allows(ClickStage.Feedback))
            return;

        Raise([.. listeners], ClickStage.Feedback);
        if (Delay == null)
            Act();
        else
            Delay(Act);
    }

    void IPressHandler.OnTap(PointerEvent pointer) => Click();

    void Act()
    {
        // An earlier tap may have closed or locked the button while this one was held back.
        if (!IsUsable)
            return;

        var now = listeners.ToArray();
        if (Allows(ClickStage.Action))
            Raise(now, ClickStage.Action);
        if (Allows(ClickStage.After))
            Raise(now, ClickStage.After);
    }

    bool Allows(ClickStage stage) => guards.TrueForAll(guard => guard.Stage != stage || guard.Allows());

    static void Raise((ClickStage Stage, Action Action)[] listeners, ClickStage stage)
    {
        foreach (var listener in listeners)
        {
            try
            {
                if (listener.Stage == stage)
                    listener.Action();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
