namespace Redoubt.Model.Squad;

/// <summary>A hero's role. As a filter, <see cref="NONE"/> lets every class through.</summary>
public enum HeroClass
{
    NONE,
    Tank,
    Assault,
    Sniper,
    Support,
}
