namespace Redoubt.Game.Widgets;

/// <summary>What a <see cref="Dialog"/> closes: the popup that it is in.</summary>
public interface IDismissable
{
    void Dismiss();
}
