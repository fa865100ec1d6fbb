namespace Redoubt.Game.Link;

/// <summary>The parts of the profile's clock that need the running game.</summary>
public static class GameDataClock
{
    extension(GameData data)
    {
        /// <summary>The home screen's tick. Every timer catches up from its stored date, so it may rest during a battle.</summary>
        public void UpdateHomeTimers()
        {
            data.UpdateTimers();
            if (data.TakeDayChange())
                data.NextDay();
        }

        public void NextDay()
        {
            data.BeginNewDay();
            BackendFunctionsClient.UpdateUserInfo();
            if (UIManager.instance.activeScreen is not HomeScreen home)
                return;
            home.SetPage(HomeScreen.LandingPage);
            home.CheckShowPopupsWhenStart();
        }

        public void ToggleX2Speed()
        {
            data.x2SpeedEnabled = !data.x2SpeedEnabled;
            data.UpdateX2SpeedState();
            if (data.x2SpeedEnabled)
                AnalyticsManager.LogEvent("x2_speed", "level", data.Level);
        }

        /// <summary>Sets the time scale by the chosen speed, unless the game is paused.</summary>
        public void UpdateX2SpeedState()
        {
            if (Time.Scale > 0)
                Time.Scale = data.x2SpeedEnabled ? GameData.X2SpeedScale : 1;
            data.NotifyX2SpeedChanged();
        }
    }
}
