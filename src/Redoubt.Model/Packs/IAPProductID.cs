using System.Globalization;

namespace Redoubt.Model.Packs;

/// <summary>The families of store product ids.</summary>
public static class IAPProductID
{
    public const string StarterPack = "starterpack";
    public const string ChapterPrefix = "chapter";
    public const string GemPrefix = "gem";

    /// <summary>The gem pack at a position of the shop page, counted from 0.</summary>
    public static string Gem(int index) => GemPrefix + (index + 1).ToString(CultureInfo.InvariantCulture);

    public static int GemIndexOf(string productId) =>
        int.Parse(productId.AsSpan(GemPrefix.Length), CultureInfo.InvariantCulture) - 1;

    public static string Chapter(int chapter) => ChapterPrefix + chapter.ToString(CultureInfo.InvariantCulture);

    public static int ChapterOf(string productId) =>
        int.Parse(productId.AsSpan(ChapterPrefix.Length), CultureInfo.InvariantCulture);

    public static string DiscountPrefix(string period) => "discountshop" + period;

    /// <summary>The deal of a discount period that is paid with an ad.</summary>
    public static string AdDeal(string period) => DiscountPrefix(period) + "0";

    /// <summary>The discount period that a product belongs to, if any.</summary>
    public static string? PeriodOf(string productId) => DiscountShopData.Periods.FirstOrDefault(productId.Contains);
}
