/*
 * Draws a bar that fills upwards with the wave number, together with a wave counter and an enemy
 * counter. Lay starts a map: it sizes the bar, rebuilds the elite marks and resets the numbers. It
 * has to come before ShowWave, which divides by the wave count that Lay stores. SetEnemies,
 * CountSummon and CountKill all go through ShowEnemies, which keeps the stored figures and the
 * label in step.
 */
namespace Redoubt.Game.Battle.Hud;

/// <summary>The climb through a map's waves, with a mark at each elite's, and the count of enemies left.</summary>
public sealed class WaveTrack : Widget
{
    const float HeightPerWave = 64;

    readonly Bar sliderWave = Kit.Bar(Tone.Main).Wide(30);
    readonly Node lesserBossIcons = Kit.Box().Fill();
    readonly IconBossKilled bossKilledIcon = Kit.Make<IconBossKilled>().Pin(Anchor.BottomRight, 8, -4);
    readonly Label lbWave = Kit.Caption();
    readonly Label lbCountRemaining = Kit.Caption().OfSize(Theme.SmallestText);
    readonly List<(int Wave, IconBossKilled Tick)> ticks = [];
    int _enemyCountMax;

    public int WaveCountMax { get; private set; }
    public int EnemyRemaining { get; private set; }

    public void Lay(MapConfig map)
    {
        WaveCountMax = map.waves.Count;
        sliderWave.Tall(HeightPerWave * WaveCountMax);
        // The ticks belong to the marks destroyed here, so the list is emptied with them; ShowWave
        // would otherwise reach for dead nodes.
        lesserBossIcons.DestroyChildren();
        ticks.Clear();
        for (var wave = 1; wave <= WaveCountMax; wave++)
        {
            // Waves are keyed by their number as text, from "1", and a missing key simply gives no
            // mark.
            if (map.waves.GetValueOrDefault($"{wave}")?.Exists(entry => UnitUtils.IsElite(entry.codeName)) == true)
                AddMark(wave);
        }

        ShowBossKilled(false);
        ShowWave(0);
        SetEnemies(0);
    }

    public void ShowWave(int wave)
    {
        lbWave.Text = $"{wave}/{WaveCountMax}";
        sliderWave.Value = (float)wave / Math.Max(1, WaveCountMax);
        // A mark is ticked once its wave is passed: the one at wave 5 stays bare during wave 5 and
        // is ticked from wave 6.
        foreach (var mark in ticks)
            mark.Tick.Node.SetActive(mark.Wave < wave);
    }

    public void ShowBossKilled(bool isKilled) => bossKilledIcon.Node.SetActive(isKilled);

    public void SetEnemies(int count) => ShowEnemies(count, count);

    /// <summary>
    /// A summon raises both figures, so 12/20 becomes 13/21, while a kill lowers the first alone.
    /// </summary>
    public void CountSummon() => ShowEnemies(EnemyRemaining + 1, _enemyCountMax + 1);

    public void CountKill() => ShowEnemies(Math.Max(0, EnemyRemaining - 1), _enemyCountMax);

    protected override INodePart Build()
    {
        sliderWave.Fill.FillDirection = FillDirection.Up;
        var boss = Kit.Icon("hud_boss", 92).With(bossKilledIcon).Pin(Anchor.Top, pivot: new(0.5f, 0.3f));
        return Kit.Column(
                Kit.Column(
                        Kit.Note("hud_wave").OfSize(Theme.SmallestText),
                        lbWave,
                        Kit.Icon("hud_enemies", 44),
                        lbCountRemaining
                    )
                    .On(Skin.Rounded, Theme.Ink.WithAlpha(0.8f))
                    .Padded(4, 10)
                    .Gap(0)
                    .Sized(136, 184),
                sliderWave.With(lesserBossIcons, boss)
            )
            .Gap(72);
    }

    void AddMark(int wave)
    {
        var tick = Kit.Make<IconBossKilled>().Pin(Anchor.BottomRight, 14, -10);
        // The mark's middle sits where the fill ends on its wave: with 10 waves the bar is 640
        // tall and wave 5 is at 320, half way.
        lesserBossIcons.With(
            Kit.Icon("hud_elite", 62).With(tick).Pin(Anchor.Bottom, 0, wave * HeightPerWave, Anchor.Center)
        );
        ticks.Add((wave, tick));
    }

    void ShowEnemies(int remaining, int max)
    {
        (EnemyRemaining, _enemyCountMax) = (remaining, max);
        lbCountRemaining.Text = $"{remaining}/{max}";
    }
}
