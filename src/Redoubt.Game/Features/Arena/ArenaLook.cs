namespace Redoubt.Game.Features.Arena;

/// <summary>The small pieces that the arena's screens share.</summary>
static class ArenaLook
{
    public static Node Trophies(Label amount, float iconSize = 56) => Figure("arena_trophy", amount, iconSize);

    public static Node Power(Label amount) => Figure("arena_swords", amount.Tinted(Theme.Gold), 48);

    public static Node Portrait(Image avatar, float size) =>
        Kit.Box(avatar.Fill(8)).On(Skin.Frame(Theme.Sky)).Sized(size);

    /// <summary>A list entry: a row on a card.</summary>
    public static Node Entry(params ReadOnlySpan<INodePart?> parts) =>
        Kit.Row(parts).On(Skin.Card(Theme.Card)).Padded(24, 12, 28, 18).Gap(20);

    /// <summary>A name over a line of figures, taking the room left in its row.</summary>
    public static Node Headed(Label name, params ReadOnlySpan<INodePart?> figures) =>
        Kit.Column(name.Aligned(Align.Start), Kit.Row(figures).Placing(Align.Start, Align.Center)).Gap(4).Grow();

    public static string LeagueName(int league) => Texts.Get("arena_name_" + ConfigManager.pvpConfig.leagues[league]);

    public static string LeagueSprite(int league) =>
        "Arena_" + ConfigManager.pvpConfig.leagues[league].ToLowerInvariant();

    /// <summary>Avatars are named by other players' profiles, so an unknown one is simply not shown.</summary>
    public static void ShowPlayer(this Image avatar, string? name) => avatar.Sprite = Sprites.Find(name);

    static Node Figure(string icon, Label amount, float iconSize) =>
        Kit.Row(Kit.Icon(icon, iconSize), amount).Gap(8).Hug();
}
