namespace StageFrenzy.Game.Home.Stage;

/// <summary>Two columns of lamps beside the stage; the first five of each side follow the music.</summary>
public sealed class LightBarStand : LampPair;
