/*
 * Stores five small documents and one nested one, then runs a table of filtered, ordered and
 * limited queries against them on each engine that TestDatabase.Both supplies. Every expected
 * result is the matching ids joined in order, so one string checks both membership and sequence.
 */
namespace Redoubt.Backend.Tests.Storage;

public sealed class DocumentTests
{
    [Theory, MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void Queries_compare_numbers_texts_and_times_by_their_values(Engine engine)
    {
        using var test = new TestBackend(engine);
        // Row a lies a single tick after noon, so a store that rounded times would lose it from
        // the "Above noon" case.
        var noon = TestBackend.Start.UtcDateTime;
        (string Id, double Trophy, string League, DateTime Time)[] rows =
        [
            ("a", 100, "Gold", noon.AddTicks(1)),
            ("B", 9, "Gold", noon.AddSeconds(1)),
            ("c", 9, "it's; --", noon),
            ("d", -2.5, "Gold", DateTime.UnixEpoch),
        ];
        test.Backend.Transact(documents =>
        {
            foreach (var (id, trophy, league, battleTime) in rows)
                documents.Set(
                    $"rows/{id}",
                    DocumentJson.FieldsOf(
                        new
                        {
                            trophy,
                            league,
                            battleTime,
                        }
                    )
                );
            // Row e has no fields: the plain query returns it, but filtering or ordering by a
            // field leaves it out.
            documents.Set("rows/e", []);
            // The nested document must stay out of "rows" results, although its trophy of 50 would
            // fit the 9 to 100 range.
            documents.Set("rows/a/nested/f", new() { ["trophy"] = 50 });
            return 0;
        });

        // Ids sort ordinally, so "B" precedes "a". B and c tie at trophy 9 and stay in ascending
        // id order even when the trophy order is descending.
        var all = new DocumentQuery("rows");
        (DocumentQuery Query, string Ids)[] cases =
        [
            (all, "Bacde"),
            (all.OrderBy("trophy", descending: true), "aBcd"),
            (all.Where("trophy", Relation.AtLeast, 9).Where("trophy", Relation.Below, 100), "Bc"),
            (all.Where("league", "it's; --"), "c"),
            (all.Where("league", "Gold").OrderBy("trophy").Take(2), "dB"),
            (all.Where("battleTime", Relation.Above, DocumentJson.Timestamp(noon)).OrderBy("battleTime"), "aB"),
            (all.Where("battleTime", Relation.AtMost, DocumentJson.Timestamp(DateTime.MinValue)), ""),
        ];
        foreach (var (query, ids) in cases)
            Assert.Equal(
                ids,
                string.Concat(test.Backend.Transact(documents => documents.Query(query)).Select(row => row.Id))
            );
    }
}
