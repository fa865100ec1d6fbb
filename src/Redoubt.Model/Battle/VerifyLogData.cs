namespace Redoubt.Model.Battle;

/// <summary>The backend's verdict on whether a battle's result is plausible.</summary>
public sealed class VerifyLogData
{
    public bool isValid;
    public List<string> reasons = [];
}
