namespace Redoubt.Game.Tests.Features.Squad;

/// <summary>What the tests of the hero screens do again and again.</summary>
static class HeroScreens
{
    extension(HeadlessGame game)
    {
        /// <summary>Taps each in turn, and gives the screen and the server time to answer.</summary>
        public void Follow(params string[] buttons)
        {
            foreach (var button in buttons)
            {
                game.Tap(button);
                game.RunFor(0.8f);
            }
        }

        public bool Has<T>()
            where T : Component => game.All<T>().Count > 0;

        public void AssertAgreesWithServer() => game.AssertSameAsServer();
    }
}
