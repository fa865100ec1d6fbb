namespace Redoubt.Model.Tutorial;

/// <summary>The scripted first battle: the fixed perk offers, and the slots that its heroes take.</summary>
public sealed class TutorialConfig
{
    public List<SelectPerksEvent> tutPerks_Trailhunter = [];
    public string tutSpawnSlot_Trailhunter = "";
    public List<SelectPerksEvent> tutPerks_Striker = [];
    public string tutSpawnSlot_Striker = "";
    public List<SelectPerksEvent> tutPerks_Ironmatriarch = [];
    public string tutSpawnSlot_Ironmatriarch = "";
}
