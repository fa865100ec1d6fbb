namespace Redoubt.Model.Config;

public enum HeroClass {
NONE,
Tank,
Assault,
Sniper,
Support,
}
