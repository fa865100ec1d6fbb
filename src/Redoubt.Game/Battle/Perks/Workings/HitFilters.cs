namespace Redoubt.Game.Battle.Perks.Workings;

/// <summary>Listens to the hits that concern an ability's owner. What abilities deal themselves has no weapon, so a splash never sets itself off.</summary>
static class HitFilters
{
    extension(Ability ability)
    {
        public bool OwnsWeaponOf(DamageContext hit) => hit.weapon?.Owner == ability.Owner;

        public void BeforeMainWeaponHit(Action<DamageContext, Health> react) =>
            ability.Hear<BeforeTakeHitEvent>(ev =>
            {
                if (ev.context.weapon == ability.MainWeapon)
                    react(ev.context, ev.victim);
            });

        /// <summary>Makes every hit of the main weapon deal a percent of that weapon's damage, whatever it carried.</summary>
        public void FixMainWeaponDamage(float percent) =>
            ability.BeforeMainWeaponHit((hit, _) => hit.damage = percent / 100 * ability.Owner.baseDamage);

        /// <summary>Hits of any weapon of the owner, the reserves included.</summary>
        public void AfterWeaponHit(Action<AfterTakeHitEvent> react) =>
            ability.Hear<AfterTakeHitEvent>(ev =>
            {
                if (ability.OwnsWeaponOf(ev.context))
                    react(ev);
            });

        /// <summary>Kills by a weapon or by an ability of the owner.</summary>
        public void AfterKill(Action react) =>
            ability.Hear<AfterTakeHitEvent>(ev =>
            {
                if (ev.context.owner == ability.Owner && ev.victim.IsDead)
                    react();
            });
    }

    extension(AfterTakeHitEvent ev)
    {
        public Vector3 Spot => ev.victim.Node.Position;

        /// <summary>A percent of the damage of the weapon that hit.</summary>
        public float WeaponDamage(float percent) => percent / 100 * ev.context.weapon!.finalStats.damage;
    }
}
