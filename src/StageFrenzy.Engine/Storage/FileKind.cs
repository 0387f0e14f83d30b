namespace StageFrenzy.Engine.Storage;

/// <summary>What a path names, without following a symbolic link.</summary>
public enum FileKind { Missing, Regular, Directory, SymbolicLink, Pipe, Device, Socket, Other }
