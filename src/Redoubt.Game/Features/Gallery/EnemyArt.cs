/*
 * Puts an enemy's avatar on an image; when no sprite is found, it logs an error and leaves the
 * image as it was.
 */
namespace Redoubt.Game.Features.Gallery;

static class EnemyArt
{
    public static void ShowEnemy(this Image image, string codeName)
    {
        if (Sprites.Find("Ava_" + codeName) is { } avatar)
            image.Sprite = avatar;
        else
            Log.Error("Icon sprite not found for unit: " + codeName);
    }
}
