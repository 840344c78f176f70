using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Field.Effects;

namespace Brewhall.Game.Tests.Field;

/// <summary>Every route guide launch of a run, seen step by step: a guide in flight now that was not in the step
/// before is a launch, whether its object is new or one launched again.</summary>
public sealed class GuideLaunches
{
    public sealed record Flight(GameObject Guide, Vector3 Forward, Vector3 BallScale, List<Vector3> Path)
    {
        /// <summary>Ended within the run (done or gone), not still flying at its end.</summary>
        public bool Over { get; set; }
    }

    private readonly Dictionary<GameObject, Flight> flying = new();
    public List<Flight> All { get; } = new();

    public GuideLaunches(StageRun run)
    {
        var probe = run.Probe();
        probe.Every = () =>
        {
            foreach (var o in run.World.Objects)
            {
                if (o.GetComponent<Effect07_RootGuide>() is not { } guide) continue;
                if (o.ActiveInHierarchy && !guide.Done)
                {
                    if (!flying.TryGetValue(o, out var flight))
                    {
                        flight = new Flight(o, o.Transform.Forward, guide.TR_Ball!.LocalScale, new List<Vector3>());
                        flying[o] = flight;
                        All.Add(flight);
                    }
                    flight.Path.Add(o.Transform.Position);
                }
                else if (flying.Remove(o, out var ended)) ended.Over = true;
            }
        };
    }
}
