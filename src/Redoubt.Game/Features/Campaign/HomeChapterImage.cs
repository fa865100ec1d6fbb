/*
 * Shows one chapter's picture with its lock and new-hero tag, and can be turned to another chapter
 * by calling SetChapter again.
 */
namespace Redoubt.Game.Features.Campaign;

/// <summary>A chapter's diorama; grey under a padlock while it cannot be played.</summary>
public sealed class HomeChapterImage : Widget
{
    public const float Side = 760;
    const int NewHeroChapter = 2;

    Image image = null!;
    Node lockImg = null!;
    Node newHeroImage = null!;

    public int chapter { get; private set; }

    /// <summary>A chapter without a picture keeps the one before.</summary>
    public void SetChapter(int chapter, bool isLock)
    {
        var profile = GameDataManager.data;
        this.chapter = chapter;
        // Without a sprite of its own the chapter keeps the picture already shown. On the first
        // call there is none, so chapter 6 would borrow Ava_Chapter_05.
        image.Sprite = Picture(chapter) ?? image.Sprite ?? Picture(chapter - 1);
        image.Grey = isLock;
        lockImg.SetActive(isLock);
        // The tag needs chapter 2 unlocked, a player level of at most 2 and the talent tutorial
        // step completed, all at once.
        newHeroImage.SetActive(
            chapter == NewHeroChapter
                && !isLock
                && profile.Level <= NewHeroChapter
                && profile.CheckTutorialStepCompleted(TutStep.Tut_09_TalentUnlock)
        );
    }

    protected override INodePart Build() =>
        Kit.Box(
                image = Kit.Picture().Fill(),
                lockImg = Kit.Icon("kit_lock", 180).Pin(Anchor.Center).Node,
                newHeroImage = Kit.Tag(Kit.Caption("home_new_hero")).Tilted(-8).Pin(Anchor.Center, 190, 200)
            )
            .Sized(Side);

    static Sprite? Picture(int chapter) => Sprites.Find($"ChapterAvatar/Ava_Chapter_{chapter:D2}");
}
