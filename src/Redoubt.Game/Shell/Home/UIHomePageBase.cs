namespace Redoubt.Game.Shell.Home;

/// <summary>
/// A page of the home screen, which fills the room between its two bars. It is found as the template that is named
/// after its tab: mark it <c>[Template("Shop")]</c>.
/// </summary>
public abstract class UIHomePageBase : Widget
{
    protected override void OnAttach()
    {
        this.Fill();
        base.OnAttach();
    }

    protected override void OnEnable() => Node.Get<TweenTimeline>()?.Play();
}
