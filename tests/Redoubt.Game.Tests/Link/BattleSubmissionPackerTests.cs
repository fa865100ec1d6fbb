/*
 * Packs one recorded battle action, then undoes the base64 and the gzip to compare the start and
 * end of the JSON.
 */
using System.IO.Compression;

namespace Redoubt.Game.Tests.Link;

public sealed class BattleSubmissionPackerTests
{
    [Fact]
    public void A_submission_is_gzipped_json_with_each_action_as_an_array()
    {
        using var game = new HeadlessRun();
        BattleStatsTracker.Events.Add(new(1.5f, BattleActionType.Cast, "H_Rook", 3, "S_Egg", 20, true));

        var packed = Convert.FromBase64String(BattleSubmissionPacker.BuildBattleSubmissionGz(4, new BattleData()));

        using var reader = new StreamReader(new GZipStream(new MemoryStream(packed), CompressionMode.Decompress));
        var json = reader.ReadToEnd();
        Assert.StartsWith("""{"chapter":4,"isWin":false,""", json);
        // The action's type comes second in the constructor but fifth in the array, as a number.
        // Trim removes the space that keeps the JSON's quote apart from the delimiter.
        Assert.EndsWith(
            $$""" "actionLog":[[1.5,"H_Rook",3,"S_Egg",{{(int)BattleActionType.Cast}},20.0,true]]}""".Trim(),
            json
        );
    }
}
