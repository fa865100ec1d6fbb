/*
 * Stages one picture per hero: the hero under its own perks, a wounded ally, a damaged door and a
 * crowd in range. Heroes turns the Moments table into shots, and AtWork runs only when a shot is
 * set up. AtWork fills the fight first and runs it last, so the hero has its perks and targets for
 * the whole of the listed time. The fight is returned still open, as the shot's disposable.
 */
using Redoubt.Harness;

namespace Redoubt.Workbench.Gallery;

/// <summary>Each hero with all its own perks, against a crowd at a broken door.</summary>
static class PerkShots
{
    const int Crowd = 14;
    const float CameraDistance = 52;

    /// <summary>Each hero, and the seconds after which its perks show best.</summary>
    static IEnumerable<(string Hero, float Seconds)> Moments =>
        [
            ("Trailhunter", 3.3f),
            ("Striker", 1.5f),
            ("Ironmatriarch", 3),
            ("Patchwork", 2.9f),
            ("Breacher", 1.8f),
            ("Firebrand", 2.6f),
            ("Gunslinger", 1.8f),
            ("Tinker", 2.7f),
            ("Roadblock", 2.7f),
            ("Vanguard", 2),
            ("Observer", 1.65f),
            ("Gasmaster", 3),
            ("Armorsaint", 3.2f),
            ("Rook", 2.6f),
            ("Phantom", 2.6f),
            ("Prophet", 2.6f),
        ];

    [GalleryShot]
    static IEnumerable<Shot> Heroes() =>
        Moments.Select(moment => new Shot($"Perks_{moment.Hero}", () => AtWork("H_" + moment.Hero, moment.Seconds)));

    static Fight AtWork(string hero, float seconds)
    {
        var fight = new Fight(layOut: map => map.Doors.Add(new(new(0, 0, -5), 0)));
        fight.Group(hero, slot: hero == "H_Tinker" ? 5 : 1);
        foreach (var ally in fight.Group(hero == "H_Striker" ? "H_Tinker" : "H_Striker", slot: 3))
            Fight.Still(ally).health.ApplyDamage(ally.health.hpMax * 0.6f);
        foreach (var perk in ConfigHelper.GetPerksConfigOfUnit(hero))
            fight.Battle.Record.AddPerk(new(perk.codeName, 1, hero));
        fight.Battle.doors[0].health.ApplyDamage(fight.Battle.doors[0].health.hpMax / 2);

        // Keeps the first row half a unit inside the hero's range and at most 7 from the defence:
        // a range of 5 gives 4.5, a range of 10 gives 7.
        var front =
            Math.Min(ConfigHelper.GetUnitConfig(hero)!.fireRange - 0.5f, 7) + fight.Battle.unitDefenses[0].Position.Z;
        // Rows hold five, 1.7 apart from -3.4 to 3.4 before the random shift, so 14 dummies stand
        // as 5, 5 and 4.
        for (var i = 0; i < Crowd; i++)
            fight.Dummy(i % 5 * 1.7f - 3.4f + Rng.Range(-0.4f, 0.4f), front + i / 5 * 1.9f, hp: 5000);

        var camera = Camera.Main!;
        camera.Node.Get<TouchCamera>()!.Enabled = false;
        camera.Frame(new(0, 0, 3), yaw: 0, camera.Node.Euler.X, CameraDistance);
        fight.RunFor(seconds);
        return fight;
    }
}
