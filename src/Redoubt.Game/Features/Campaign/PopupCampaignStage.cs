/*
 * Lets the player slide through the chapters and pick an unlocked one as the campaign's current
 * chapter. Every movement ends in MoveTo, which sets position, deals out new chapters when the
 * nearest one changes, and places and scales the pictures. Steps change target first and then
 * tween position towards it, while chapter follows the nearest whole number on the way. Selecting
 * writes to the campaign, whose change event redraws the home page.
 */
namespace Redoubt.Game.Features.Campaign;

/// <summary>
/// The carousel of chapters. Five pictures stand around the centre and take on new chapters as it moves. It is built
/// around the current chapter once, and opens again where it was left.
/// </summary>
public sealed class PopupCampaignStage : UIPopupBase
{
    /// <summary>
    /// Keep this odd: slots are dealt as many to the left of the centre as to the right, here two
    /// and two.
    /// </summary>
    const int numImages = 5;
    /// <summary>
    /// The distance between neighbouring chapters. It also converts the bounce distance into a
    /// fraction of a chapter.
    /// </summary>
    const float IMAGE_MARGIN = 800;
    const float StepSeconds = 0.3f;
    const float BounceSeconds = 0.2f;
    const float BounceDistance = 100;
    const float PictureShrink = 0.5f;
    const float TitleShrink = 0.8f;

    /// <summary>
    /// Made with the popup itself, because Build spreads the pictures into its tree.
    /// </summary>
    readonly HomeChapterImage[] screens = [.. Enumerable.Range(0, numImages).Select(_ => Kit.Make<HomeChapterImage>())];
    Node chapterGrp = null!;
    Label chapterText = null!;
    Label descText = null!;
    Button claimBtn = null!;
    Button nextBtn = null!;
    Button prevBtn = null!;

    /// <summary>The chapter under the centre, with a fraction while the strip moves.</summary>
    float position;

    /// <summary>Where the strip comes to rest. Every step and bounce counts from here, so quick ones cannot make it drift.</summary>
    int target;

    bool isBuilt;

    /// <summary>
    /// A FakeChapters above zero replaces the number of maps, so the carousel can run on to
    /// chapters that have no map.
    /// </summary>
    public static int NumChapters =>
        ConfigManager.CampaignConfig.FakeChapters is > 0 and var count ? count : ConfigManager.mapConfig.Count;

    public int chapter { get; private set; }

    static CampaignData Campaign => GameDataManager.data.campaign;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        if (!isBuilt)
            InitChapters(Campaign.currentChapter);
        else
            // A chapter won since it was last open would otherwise still look locked and offer no select button.
            SetSelectChapter(chapter);
        isBuilt = true;
    }

    public void InitChapters(int crChapter)
    {
        // Zero matches no valid chapter, so MoveTo is sure to see a change and fill in the texts
        // and pictures.
        chapter = 0;
        // Needs at least one chapter: Math.Clamp throws when its upper bound is below its lower
        // one.
        target = Math.Clamp(crChapter, 1, NumChapters);
        MoveTo(target);
    }

    /// <summary>A step still under way ends where it was going.</summary>
    public override void OnDismiss()
    {
        Tweens.Kill(this);
        MoveTo(target);
    }

    public void OnNextBtnClick() => FocusNext(+1);

    public void OnPrevBtnClick() => FocusNext(-1);

    public void OnSelectBtnClick()
    {
        Campaign.SetCurrentChapter(chapter);
        Dismiss();
    }

    public float GetCurrentChapterFloat() => position;

    public void FocusNext(int dir, Action? OnComplete = null)
    {
        // Stops the slide in progress, as two tweens would both write position. Since target
        // already holds that slide's end, two quick steps from 3 lead to 5.
        Tweens.Kill(this);
        // Past either end the strip only bounces and target stays. From chapter 1 going back it
        // slides to 1 - 100 / 800 = 0.875, which still rounds to 1, and returns.
        if (target + dir >= 1 && target + dir <= NumChapters)
            FocusScreen(target + dir, OnComplete);
        else
            Tweens
                .Sequence()
                .BoundTo(this)
                .Append(Slide(target + dir * BounceDistance / IMAGE_MARGIN, BounceSeconds))
                .Append(Slide(target, BounceSeconds));
    }

    public void FocusScreen(int shownChapter, Action? OnFinish) =>
        Slide(target = shownChapter, StepSeconds).BoundTo(this).OnComplete(() => OnFinish?.Invoke());

    protected override INodePart Build() =>
        Kit.Page(
            "chapter_select_title",
            chapterGrp = Kit.Column(
                    chapterText = Kit.Title().OfSize(68),
                    descText = Kit.Label().Tinted(Theme.Quiet).Tall(140)
                )
                .Padded(110, 40, 110, 0),
            Kit.Box(
                    Kit.Glow(Theme.Sky.WithAlpha(0.45f), 1100),
                    Kit.Box([.. screens]).Sized(0).Scaled(1.3f),
                    prevBtn = Kit.IconButton("kit_prev", Tone.Second, OnPrevBtnClick, 116)
                        .Pin(Anchor.BottomLeft, 80, -210),
                    nextBtn = Kit.IconButton("kit_next", Tone.Second, OnNextBtnClick, 116)
                        .Pin(Anchor.BottomRight, -80, -210)
                )
                .Grow(),
            Kit.Box(claimBtn = Kit.Button("chapter_select_btn", Tone.Main, OnSelectBtnClick).Sized(460, 150)).Tall(260)
        );

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Right))
            OnNextBtnClick();
        else if (Keyboard.WentDown(Key.Left))
            OnPrevBtnClick();
    }

    Tween Slide(float to, float seconds) => Tweens.To(GetCurrentChapterFloat, MoveTo, to, seconds);

    void MoveTo(float place)
    {
        position = place;
        // Halfway through a step the nearest chapter changes and the pictures are dealt again. At
        // 2.6 on the way from 2 to 3 it is already 3, and the title is scaled to 1 - 0.8 × 0.4 =
        // 0.68.
        var nearest = (int)MathF.Round(place);
        if (nearest != chapter)
            SetSelectChapter(nearest);

        chapterGrp.LocalScale = new(1 - TitleShrink * MathF.Abs(place - nearest));
        foreach (var picture in screens)
        {
            // Each picture is placed by its own chapter, not its slot, so dealing them again
            // causes no jump: chapter 3 stands at 320 when place is 2.6, whichever picture holds
            // it.
            picture.Rect.AnchoredPosition = new((picture.chapter - place) * IMAGE_MARGIN, 0);
            UpdateChapterImageScale(picture);
        }
    }

    /// <summary>
    /// Full size at the centre, shrinking to half at a distance of one chapter; the cap of 1 stops
    /// farther pictures from shrinking more.
    /// </summary>
    void UpdateChapterImageScale(HomeChapterImage image) =>
        image.Node.LocalScale = new(1 - PictureShrink * MathF.Min(MathF.Abs(image.chapter - position), 1));

    void SetSelectChapter(int chapter)
    {
        this.chapter = chapter;
        chapterText.Text = $"{chapter}. {ChapterTexts.Name(chapter)}";
        descText.Text = ChapterTexts.Description(chapter);
        claimBtn.Node.SetActive(chapter <= Campaign.bestChapter && chapter != Campaign.currentChapter);
        nextBtn.Node.SetActive(chapter < NumChapters);
        prevBtn.Node.SetActive(chapter > 1);
        // With five slots, chapter 5 deals out 3 to 7, and the middle slot gets the chapter
        // itself.
        for (var slot = 0; slot < numImages; slot++)
            SetChapterImage(screens[slot], chapter + slot - numImages / 2);
    }

    static void SetChapterImage(HomeChapterImage picture, int chapter)
    {
        // Slots outside the range are hidden and keep their old chapter, as at chapter 1, where
        // two slots would be -1 and 0.
        picture.Node.SetActive(chapter >= 1 && chapter <= NumChapters);
        if (picture.Node.ActiveSelf)
            picture.Named($"Chapter_{chapter}").SetChapter(chapter, isLock: chapter > Campaign.bestChapter);
    }
}
