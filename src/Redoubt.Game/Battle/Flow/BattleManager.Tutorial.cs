using static Redoubt.Model.Tutorial.TutStep;

namespace Redoubt.Game.Battle.Flow;

// What the battle does for the tutorial: it fixes the first slots, centres the camera and stops time for the pointer.
public sealed partial class BattleManager
{
    const float PanSeconds = 0.8f;
    const float NearEnough = 2;
    const float TutorialFade = 0.6f;

    /// <summary>Where the camera of the first battle sees the whole fort from.</summary>
    static readonly Vector3 CameraHome = new(-18.5f, 75, 18.7f);

    static TutorialManager Tutorial => TutorialManager.instance;

    /// <summary>The fight waits for the tap, also after a pause has come in between.</summary>
    static bool IsPointingAtSlot => Tutorial.hasActiveStep && Lessons.SlotSteps.HasFlag(Tutorial.currentStep);

    public static void SetEnableTouchCamera() => Camera.Main?.Node.Get<TouchCamera>()?.Enabled = true;

    public static void PanCameraToCenter()
    {
        SetEnableTouchCamera();
        if (Camera.Main?.Node is { } camera && Vector3.Distance(camera.Position, CameraHome) > NearEnough)
            camera
                .TweenPosition(CameraHome, PanSeconds)
                .Eased(Ease.InOutSine)
                .InRealTime()
                .OnComplete(SetEnableTouchCamera);
    }

    void OnShowTutorialStep(TutorialStep shown)
    {
        if (shown.step is Tut_03_Select_Trailhunter or Tut_05_Select_Striker)
        {
            PanCameraToCenter();
            Time.Scale = 0;
        }
        else if (shown.step == Tut_10_GoldChallenge_Select_Hero)
            slowDown = SlowToStop(TutorialFade);
    }

    static void OnHideTutorialStep(TutorialStep hidden)
    {
        if (hidden.step is Tut_04_Move_Trailhunter or Tut_06_Move_Striker)
            SetEnableTouchCamera();
    }

    void TeachMoving()
    {
        if (Tutorial.currentStep == Tut_02_Summon_Striker)
            Tutorial.ShowStep(Tut_03_Select_Trailhunter);
        else if (PlayMode == BattleMode.GoldChallenge)
            Tutorial.ShowStep(Tut_10_GoldChallenge_Select_Hero, PlayMode);
    }

    /// <summary>The slot that the pointer is about to show, when a lesson needs the next group to stand there.</summary>
    SlotDefense? TutorialSlot()
    {
        if (Tutorial.CheckNeedShowStep(Tut_10_GoldChallenge_Select_Hero, PlayMode))
            return GetSlot(Lessons.GoldStartSlot) is { currentUnit: "" } slot ? slot : null;

        var name = Tutorial.currentStep switch
        {
            Tut_01_Summon_Trailhunter => ConfigManager.tutorialConfig.tutSpawnSlot_Trailhunter,
            Tut_02_Summon_Striker => ConfigManager.tutorialConfig.tutSpawnSlot_Striker,
            _ => null,
        };
        return UnitCmdController.Slots.Find(slot => slot.Node.Name == name && GetGroup(slot.Id).Count == 0);
    }
}
