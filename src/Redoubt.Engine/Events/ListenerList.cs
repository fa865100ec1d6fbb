/*
 * Keeps callbacks in a list that may change while Raise walks it: Remove blanks a slot instead of
 * shifting the rest, and the outermost Raise sweeps the blanks out afterwards.
 */
namespace Redoubt.Engine.Events;

/// <summary>Listeners in order of arrival. One removed during delivery is not called; one added waits for the next event.</summary>
public sealed class ListenerList<T>
{
    readonly List<Action<T>?> listeners = [];
    /// <summary>
    /// Raise calls now running; above one when a listener raises the same list again.
    /// </summary>
    int deliveries;
    bool hasGaps;

    public void Add(Action<T> listener)
    {
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public void Remove(Action<T> listener)
    {
        var index = listeners.IndexOf(listener);
        if (index < 0)
            return;

        if (deliveries == 0)
        {
            listeners.RemoveAt(index);
            return;
        }

        listeners[index] = null;
        hasGaps = true;
    }

    public void Raise(T message)
    {
        deliveries++;
        for (int i = 0, count = listeners.Count; i < count; i++)
        {
            try
            {
                listeners[i]?.Invoke(message);
            }
            catch (Exception error)
            {
                // Logging here lets the remaining listeners run and the count come down again.
                Log.Exception(error);
            }
        }

        if (--deliveries > 0 || !hasGaps)
            return;

        listeners.RemoveAll(listener => listener == null);
        hasGaps = false;
    }
}
