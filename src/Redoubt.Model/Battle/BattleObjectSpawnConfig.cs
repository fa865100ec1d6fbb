/*
 * Places one object on a map; MapConfig counts gold payers by codeName.
 */
namespace Redoubt.Model.Battle;

public sealed class BattleObjectSpawnConfig
{
    public string codeName = "";
    public int level = 1;
    public int slotId;
}
