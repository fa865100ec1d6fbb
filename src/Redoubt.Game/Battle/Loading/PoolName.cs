/*
 * Names the object pools, so that callers such as LoadHelper share one spelling of each key.
 */
namespace Redoubt.Game.Battle.Loading;

public static class PoolName
{
    public const string bullet = "Bullet";
    public const string txtDamage = "TextDamage";
    public const string iconUI = "IconUI";
    public const string fx = "Fx";
    public const string character = "Character";
    public const string ui = "UI";
}
