namespace Redoubt.Harness.Play;

/// <summary>Finding one's way about the screens as a player does, past whatever pops up in between.</summary>
public static class ScreenTaps
{
    /// <summary>Longer than any popup takes to follow from a tap.</summary>
    const float QuietSeconds = 1.1f;
    const float Patience = 120;

    static readonly ImmutableArray<string> WaysOut =
    [
        "Close",
        "Home",
        "Continue",
        "Obtain",
        "Skip",
        "Backdrop",
        "btn_claim",
    ];

    extension(HeadlessGame game)
    {
        /// <summary>From a battle's launch until the home screen is back.</summary>
        public bool IsInBattle
        {
            get
            {
                game.Run.Bind();
                return GameManager.isLoadingScene || UIManager.instance.activeScreen is not HomeScreen;
            }
        }

        /// <summary>The step whose hand is on the screen.</summary>
        public TutorialStep? Pointer
        {
            get
            {
                game.Run.Bind();
                foreach (var step in TutorialManager.instance.stepsList)
                {
                    if (step.isActive && step.tutHand.IsRunning)
                        return step;
                }
                return null;
            }
        }

        /// <summary>The uppermost popup that waits for the player; toasts and the like go by themselves.</summary>
        public UIPopupBase? TopPopup
        {
            get
            {
                game.Run.Bind();
                return UIManager.instance.activedPopups.LastOrDefault(popup =>
                    popup is not (ToastMessage or PopupBattlePoint)
                );
            }
        }

        /// <summary>Taps what the tutorial's hand points at, if it shows.</summary>
        public bool FollowPointer()
        {
            if (game.Pointer is not { } step || game.TopPopup is PausePopup)
                return false;

            game.RunUntil(() => !HeadlessRun.HasJustAppearedAt(step.aimedAt));
            game.TapAt(step.aimedAt);
            return true;
        }

        /// <summary>Taps a popup's way out, or waits a frame while it offers none.</summary>
        public void Close(UIPopupBase popup)
        {
            if (!WaysOut.Any(name => game.TryTap($"{popup.Node.Name}/{name}")))
                game.Step();
        }

        /// <summary>Follows the pointer and closes popups until all is quiet, or until that has led into a battle.</summary>
        /// <param name="kept">The popup to come back to; none for the bare home screen.</param>
        public void Tidy(UIPopupBase? kept = null)
        {
            game.Run.Bind();
            var (deadline, quietSince) = (Time.RealNow + Patience, Time.RealNow);
            while (Time.RealNow - quietSince < QuietSeconds && !game.IsInBattle)
            {
                if (Time.RealNow > deadline)
                    throw new TimeoutException($"No way on from {game.TopPopup?.Node.Name ?? "the home screen"}.");
                if (game.HandleInterruption(kept))
                    quietSince = Time.RealNow;
                else
                    game.Step();
            }
        }

        /// <summary>Follows the pointer and closes popups, in battle too, until the condition holds.</summary>
        public void GoAlongUntil(Func<bool> condition)
        {
            game.Run.Bind();
            for (var deadline = Time.RealNow + Patience; !condition(); )
            {
                if (Time.RealNow > deadline)
                    throw new TimeoutException($"No way on after {TutorialManager.instance.currentStep}.");
                if (!game.HandleInterruption(null))
                    game.Step();
            }
        }

        public void GoTo(FeatureType page)
        {
            game.Tidy();
            if (HomeScreen.instance.page == page.ToString())
                return;

            game.Tap($"Tabs/{page}");
            game.Tidy();
        }

        /// <summary>Taps a control that opens a popup, and waits for that to come to rest.</summary>
        public T Enter<T>(string control)
            where T : UIPopupBase
        {
            game.Tap(control);
            var popup = game.RunUntilOpen<T>();
            game.Tidy(popup);
            return popup;
        }

        /// <summary>Opens a popup from the campaign page.</summary>
        public T Visit<T>(string icon)
            where T : UIPopupBase
        {
            game.GoTo(FeatureType.Campaign);
            return game.Enter<T>($"Pages/{icon}");
        }

        /// <summary>Taps a control of a popup, and clears away what that brings up.</summary>
        public void TapIn(UIPopupBase popup, string control)
        {
            game.Tap($"{popup.Node.Name}/{control}");
            game.Tidy(popup);
        }

        bool HandleInterruption(UIPopupBase? kept)
        {
            if (game.FollowPointer())
                return true;

            var isWaiting =
                (TutorialManager.instance.IsGuiding && game.TopPopup is not PausePopup)
                || HomeScreen.instance is { IsMasked: true }
                || !BackendFunctionsClient.IsIdle
                || CommandDispatcher.HasPendingCommands;
            if (!isWaiting && game.TopPopup is { } top && top != kept)
                game.Close(top);
            else if (isWaiting || (kept is null && PopupUnlockFeature.stackCount + PopupUnlockFeature.lockingCount > 0))
                game.Step();
            else
                return false;
            return true;
        }
    }
}
