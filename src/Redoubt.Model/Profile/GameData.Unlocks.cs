namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    public event Action<FeatureType>? OnFeatureUnlocked;

    public bool IsFeatureUnlocked(FeatureType feature) => !lockedFeatures.Contains(feature);

    public void UnlockFeature(FeatureType featureName)
    {
        if (lockedFeatures.Remove(featureName))
            OnFeatureUnlocked?.Invoke(featureName);
    }

    /// <summary>Takes the server's list. Listeners hear of each unlock while the old list is still in place.</summary>
    public void UpdateFeatures(List<FeatureType> features)
    {
        foreach (var feature in lockedFeatures.Except(features).ToList())
            OnFeatureUnlocked?.Invoke(feature);
        lockedFeatures = features;
    }

    /// <summary>Locks every feature whose chapter has not been reached.</summary>
    public void LockFeaturesAhead()
    {
        foreach (var (feature, chapter) in ConfigManager.lockFeatures)
        {
            if (Level < chapter && IsFeatureUnlocked(feature))
                lockedFeatures.Add(feature);
        }
    }

    /// <summary>Opens every feature whose chapter has been reached. One without a chapter stays locked.</summary>
    public void CheckUnlockFeature()
    {
        foreach (var feature in lockedFeatures.ToList())
        {
            var chapter = ConfigManager.lockFeatures.GetValueOrDefault(feature);
            if (chapter > 0 && chapter <= Level)
                UnlockFeature(feature);
        }
    }
}
