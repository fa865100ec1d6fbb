/*
 * Pays the map's gold only while the pad is occupied. Each update runs the base crate's update,
 * then reads anyUnitInside: an empty pad goes dark, and an occupied one lights up and asks its
 * GoldSource to pay, which keeps the interval itself.
 */
namespace Redoubt.Game.Battle.Gold;

/// <summary>A gold seam that pays while a squad stands on it. It is a crate that never opens and never expires.</summary>
[Template]
public sealed class GoldChallengeSlot : Airdrop
{
    const float PadWidth = 3.6f;

    GoldSource gold = null!;
    Node vfxActive = null!;
    Node vfxDeactivated = null!;
    RandomLegacyClip anim = null!;

    public void ShowVfxActive(bool status)
    {
        vfxDeactivated.SetActive(!status);
        // Update asks for the same state frame after frame, so the clip is played only when the
        // state changes.
        if (vfxActive.ActiveSelf == status)
            return;

        vfxActive.SetActive(status);
        anim.Play(status);
    }

    protected override void OnAttach()
    {
        (parachuteDropDuration, maxStayTime, maxLifeTime) = (0, float.MaxValue, 0);
        gold = Node.Add<GoldSource>();

        var drill = Models.Prop("GoldDrill").Node;
        Node.With(drill, Models.Prop("GoldPile"));
        drill.Add(new ClipPlayer(new("drill", Motion.Pump, 0.7f)));
        anim = drill.Add<RandomLegacyClip>();

        vfxDeactivated = Node.AddChild("vfxDeactivated");
        vfxDeactivated.Add(new GroundMark(Pattern.Dashes, FxColor.Gold, PadWidth) { Spin = 30, Pulse = 0.06f });
        vfxActive = Node.AddChild("vfxActive").Inactive();
        Fx.Aura(FxColor.Gold, PadWidth / 2).AttachTo(vfxActive);
        Fx.Twinkle(FxColor.Gold, 2).AttachTo(vfxActive);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // When the gold runs out under a squad neither branch runs, so the pad keeps its look
        // until the squad leaves.
        if (!anyUnitInside)
            ShowVfxActive(false);
        else if (GoldSource.HasGoldLeft)
        {
            ShowVfxActive(true);
            gold.PayIfDue();
        }
    }
}
