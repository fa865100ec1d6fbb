namespace Redoubt.Game.Widgets;

/// <summary>A component that builds its own view. It is a template under its class name, and <see cref="Kit.Make{T}()"/> makes one.</summary>
[Template]
public abstract class Widget : UIComponent
{
    protected abstract INodePart Build();

    protected override void OnAttach() => Node.Add<StackLayout>().With(Build());
}
