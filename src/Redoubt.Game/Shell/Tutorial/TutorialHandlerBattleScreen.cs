namespace Redoubt.Game.Shell.Tutorial;

/// <summary>The battle screen's handler, which blocks as the default one does.</summary>
public sealed class TutorialHandlerBattleScreen : TutorialStepHandler;
