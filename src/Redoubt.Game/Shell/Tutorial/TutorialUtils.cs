namespace Redoubt.Game.Shell.Tutorial;

public static class TutorialUtils
{
    /// <summary>Makes a button the one to click in these steps; none, for a cell that is bound anew, takes that back.</summary>
    public static T ForTutorial<T>(this T button, TutStep steps)
        where T : INodePart
    {
        button.Node.GetOrAdd<TutorialActive>().activeStep = steps;
        button.Node.GetOrAdd<TutorialButton>();
        return button;
    }

    /// <summary>Turns a button into another kind. Kinds are components beside the button, so its settings and listeners stay.</summary>
    public static T? ReplaceButtonWith<T>(Button? button)
        where T : Component, new()
    {
        if (button == null)
        {
            Log.Error("❌ Button gốc null!");
            return null;
        }

        Log.Info($"✅ Replaced Button '{button.Node.Name}' → {typeof(T).Name}");
        return button.Node.GetOrAdd<T>();
    }
}
