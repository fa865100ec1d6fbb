/*
 * Checks rules over whole assemblies and content folders instead of single features, so a new
 * class, text or sprite is covered without a change here. One rule reads the types by reflection,
 * one reads the content files, and one formats the loaded texts, which needs a headless run.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Redoubt.Backend;
using Redoubt.Harness;

namespace Redoubt.Game.Tests;

/// <summary>Rules that hold across the whole game and all of its content.</summary>
public sealed class HouseRuleTests
{
    [Fact]
    public void No_static_field_can_be_assigned_unless_it_belongs_to_a_thread()
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // One type stands for each assembly to search. Constants, readonly fields and
        // thread-static fields pass, and compiler-generated types are skipped. A readonly field
        // may still refer to an object that changes.
        var mutable = new[] { typeof(Run), typeof(GameData), typeof(Kit), typeof(GameBackend) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(statics))
            .Where(field => !field.IsLiteral && !field.IsInitOnly && !field.IsDefined(typeof(ThreadStaticAttribute)));
        Assert.Empty(mutable.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }

    [Fact]
    public void No_text_or_sprite_is_defined_twice()
    {
        // The header line is skipped. A key is what stands before the first comma, without spaces
        // or quotes; other lines give an empty match and are dropped.
        var keys = Content
            .Files("Localization", "*.csv")
            .SelectMany(file => File.ReadLines(file).Skip(1))
            .Select(line => Regex.Match(line, "^([^,\\s\"]+),").Groups[1].Value)
            .Where(key => key != "");
        var sprites = Content.Files("Art", "*.svg").Select(Path.GetFileName);
        // Comparing with an empty string makes a failure print the duplicated names.
        Assert.Equal(
            "",
            string.Join(' ', keys.Concat(sprites).GroupBy(name => name).Where(g => g.Count() > 1).Select(g => g.Key))
        );
    }

    [Fact]
    public void Every_text_is_a_valid_format()
    {
        using var run = new HeadlessRun();
        // Twenty arguments fill the placeholders {0} to {19}.
        var arguments = Enumerable.Repeat<object>(1, 20).ToArray();
        Assert.All(Texts.All.Keys, key => Assert.NotEmpty(Texts.Format(key, arguments)));
    }
}
