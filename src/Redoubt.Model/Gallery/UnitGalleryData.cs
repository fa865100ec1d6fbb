/*
 * Holds one unit's gallery entry as plain fields with empty defaults.
 */
namespace Redoubt.Model.Gallery;

public sealed class UnitGalleryData
{
    public long Id;
    public string CodeName = "";
    public int Unlock;
}
