/*
 * Turns a finished battle into one Base64 string: JSON, then UTF-8 bytes, then gzip. Shots, skill
 * casts and the action log come from the static BattleStatsTracker, not from the battle passed in,
 * so build the text while the tracker still holds that battle's records.
 */
using System.IO.Compression;
using System.Text;
using Newtonsoft.Json;

namespace Redoubt.Game.Link;

/// <summary>Packs a battle's whole action log for a server that wants to replay it. Ours judges by the summary alone.</summary>
public static class BattleSubmissionPacker
{
    public static string BuildBattleSubmissionGz(int chapter, BattleData battle) =>
        CompressToBase64(
            JsonConvert.SerializeObject(
                new
                {
                    chapter,
                    battle.isWin,
                    waveReached = battle.currentWave,
                    elapsedSeconds = battle.duration,
                    totalShotsFired = BattleStatsTracker.TotalShotsFired,
                    skillCastCounts = BattleStatsTracker.SkillCastCounts,
                    pickedPerks = battle.perkCollections,
                    actionLog = BattleStatsTracker.Events,
                },
                new ActionLogArrayConverter()
            )
        );

    public static string CompressToBase64(string text)
    {
        using var packed = new MemoryStream();
        // Disposing the gzip stream writes its final block and trailer, so this scope must end
        // before the bytes are read. ToArray still works on the memory stream that this closes.
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return Convert.ToBase64String(packed.ToArray());
    }
}
