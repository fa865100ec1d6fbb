/*
 * Fills the bracketed blanks of a description from a perk or a skill. Each public Fill maps a
 * blank's name to a field of its record and passes other names to Detail, which tries the effect
 * and then the parameters. The private Fill does the replacing, and a blank that yields no number
 * stays in the text as written.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Redoubt.Game.Battle.Perks;

/// <summary>
/// Puts a record's numbers into its description, so that the text follows the tables. A blank is a field
/// (<c>[damage]</c>), a field of the effect (<c>[effect.duration]</c>) or the name of a parameter.
/// </summary>
public static partial class AbilityTexts
{
    [GeneratedRegex(@"\[([\w.]+)\]")]
    private static partial Regex Blank { get; }

    /// <summary>
    /// A duration of 0 counts as missing, so the name then goes on to a parameter called
    /// "duration".
    /// </summary>
    public static string Fill(string text, PerkConfig? perk) =>
        Fill(
            text,
            name =>
                name switch
                {
                    "value" => perk?.value,
                    "damage" => perk?.damage,
                    "duration" when perk?.duration > 0 => perk.duration,
                    "cooldown" => perk?.cooldown,
                    "range" => perk?.range,
                    _ => Detail(name, perk?.effect, perk?.parameters),
                }
        );

    /// <summary>
    /// Only the first of a skill's effects can be quoted. There is no case for "damage" here, so
    /// that blank is looked up among the parameters.
    /// </summary>
    public static string Fill(string text, SkillConfig? skill) =>
        Fill(
            text,
            name =>
                name switch
                {
                    "value" => skill?.value,
                    "duration" when skill?.duration > 0 => skill.duration,
                    "cooldown" => skill?.cooldown,
                    "range" => skill?.range,
                    _ => Detail(name, skill?.effects.FirstOrDefault(), skill?.parameters),
                }
        );

    static float? Detail(string name, EffectConfig? effect, Dictionary<string, float>? parameters) =>
        name switch
        {
            "effect.value" => effect?.value,
            "effect.duration" => effect?.duration,
            "effect.chance" => effect?.chance,
            "effect.stack" => effect?.stack,
            _ => parameters is not null && parameters.TryGetValue(name, out var number) ? number : null,
        };

    /// <summary>
    /// At most two decimals are shown, with a point in every culture: 3 gives "3" and 1.256 gives
    /// "1.26".
    /// </summary>
    static string Fill(string text, Func<string, float?> numberOf) =>
        Blank.Replace(
            text,
            blank => numberOf(blank.Groups[1].Value)?.ToString("0.##", CultureInfo.InvariantCulture) ?? blank.Value
        );
}
