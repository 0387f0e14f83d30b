namespace StageFrenzy.Engine.Storage;

/// <summary>The AES key and the password check derived from one password and salt.</summary>
internal sealed record SaveKey(byte[] Salt, int Iterations, byte[] Key, byte[] Check);
