namespace StageFrenzy.Game.Home.Stage;

/// <summary>Rows of lamps on the left and the right of the stage.</summary>
public sealed class LightRows : LampPair;
