/*
 * Builds the battle camera from the layout's focus, yaw and width, gives it shake and touch
 * control, and adds an intro that narrows the view to its resting angle.
 */
namespace Redoubt.Game.Battle.Maps;

/// <summary>The battle's camera: high above the fort, behind a long lens.</summary>
public static class BattleCamera
{
    const float Pitch = 70.7f;
    const float Distance = 79.5f;
    const float Lean = 0.52f;
    const float IntroZoom = 1.25f;
    const float IntroSeconds = 1.1f;

    public static Camera Build(MapLayout layout)
    {
        var (focus, yaw, width) = layout.Camera;
        var height = width * DrawList.Height / DrawList.Width;
        var node = new Node("Main Camera");
        // The angle is worked out so that the layout's width fits at the focus: a height of 40
        // gives 2 * atan(20 / 79.5), about 28.2 degrees.
        var camera = node.Add(
            new Camera { Lean = Lean, FieldOfView = 2 * MathF.Atan(height / 2 / Distance) * Maths.RadToDeg }
        );
        camera.Frame(focus, yaw, Pitch, Distance);
        node.Add<CamShakeController>();
        node.Add<TouchCamera>();
        node.Add(Intro(camera));
        return camera;
    }

    /// <summary>Closes in on the fort as the curtain lifts.</summary>
    static TweenTimeline Intro(Camera camera)
    {
        // Read after Build has set the angle, so the zoom starts 1.25 times as wide and ends
        // exactly on it.
        var home = camera.FieldOfView;
        return new(steps =>
            steps.Append(
                Tweens
                    .Value(home * IntroZoom, home, IntroSeconds, angle => camera.FieldOfView = angle)
                    .Eased(Ease.InOutSine)
            )
        );
    }
}
