namespace Encore.Game.Modules.MainScreen.Heads;

/// <summary>The place for the player's heads and frames, of which the server offers none.</summary>
public sealed class HeadModel : Model;
