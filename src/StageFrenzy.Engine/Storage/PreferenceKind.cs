/*
 * Says which typed getter may read a stored value.
 */
namespace StageFrenzy.Engine.Storage;

internal enum PreferenceKind { Int, Float, String }
