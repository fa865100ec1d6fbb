namespace Redoubt.Game.Features.Campaign;

/// <summary>A chapter's name and story. Those beyond the last map share one of each.</summary>
public static class ChapterTexts
{
    public static string Name(int chapter) => Of("chapter_name_", chapter);

    public static string Description(int chapter) => Of("chapter_desc_", chapter);

    static string Of(string family, int chapter) =>
        Texts.Get(Texts.Has(family + chapter) ? family + chapter : family + "beyond");
}
