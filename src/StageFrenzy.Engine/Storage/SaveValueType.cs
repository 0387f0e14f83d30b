namespace StageFrenzy.Engine.Storage;

/// <summary>The type mark written before every value of a save record.</summary>
internal enum SaveValueType : byte
{
    Int32 = 1,
    Int64 = 2,
    Bool = 3,
}
