using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Seams;

/// <summary>Stand-in for the audience generator until the venues land.</summary>
public sealed class AudienceManager : Behaviour
{
}
