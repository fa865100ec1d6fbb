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

    /// <summary>The listeners of <see cref="ClickStage.Action"/>.</summary>
    public event Action Clicked
    {
        add => Listen(ClickStage.Action, value);
        remove => Unlisten(value);
    }

    /// <summary>Holds a tap's actions back, as for a release animation: it is handed them to run when it is done.</summary>
    public Action<Action>? Delay { get; set; }

    public void Listen(ClickStage stage, Action action) => listeners.Add((stage, action));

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
        if (!IsUsable)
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
        Raise(now, ClickStage.Action);
        Raise(now, ClickStage.After);
    }

    static void Raise((ClickStage Stage, Action Action)[] listeners, ClickStage stage)
    {
        foreach (var listener in listeners)
        {
            if (listener.Stage == stage)
                listener.Action();
        }
    }
}
