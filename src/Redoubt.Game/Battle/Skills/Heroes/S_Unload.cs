/*
 * Arming scatters the gun's shots and sets the belt's reload time and shot count. From then on the
 * belt's reload event drives the status: its start plays the feedback and adds ReloadEffect, its
 * end removes it.
 */
namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>A long, wild volley and then a slow reload.</summary>
public sealed class S_Unload : SkillMono
{
    const string _effectCode = nameof(ReloadEffect);
    const float spreadAngle = 3;
    const float reloadDuration = 1.8f;

    /// <summary>The reload's end takes the status away, however long it lasts.</summary>
    const float UntilRemoved = 1000;

    Feedback reloadFeedback = null!;

    protected override void Dress() =>
        reloadFeedback = Node.AddFeedback("reloadFeedback", Fx.Debris(FxColor.Gold, 0.5f));

    protected override void OnArmed()
    {
        var belt = Belt;
        Gun.Scattering(spreadAngle);
        (belt.reloadDuration, belt.maxShotsBeforeReload) = (reloadDuration, (int)Value);
        belt.OnReloadChanged += OnReloadChanged;
        // Uses the belt captured above, the one subscribed to; otherwise it would go on calling a
        // skill that has ended.
        AtEnd(() => belt.OnReloadChanged -= OnReloadChanged);
    }

    void OnReloadChanged(bool started)
    {
        if (!started)
        {
            Owner.effectController?.RemoveEffect(_effectCode);
            return;
        }

        reloadFeedback.Play();
        Owner.TryAddEffect(new(_effectCode) { duration = UntilRemoved });
    }
}
