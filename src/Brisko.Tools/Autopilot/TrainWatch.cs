using Brisko.Engine.Physics;

namespace Brisko.Tools.Autopilot;

/// <summary>
/// Watches the trains the way a driver does, by where they are from moment to moment, and foresees whether the
/// car would meet one on the way over a crossing: both if it hurries and if it is slower than it hopes.
/// </summary>
internal sealed class TrainWatch
{
    /// <summary>A train's speed is read over this many frames, a tenth of a second, so that physics steps between frames do not jitter it.</summary>
    private const int SampleFrames = 6;
    private const float FrameSeconds = 1 / 60f;

    /// <summary>How far ahead in time the meeting is foreseen, and in what steps.</summary>
    private const float Horizon = 10;
    private const float TimeStep = 0.05f;

    private const float CarHalfLength = 2.6f;
    private const float CarHalfWidth = 1;

    /// <summary>Room kept between the car and a train on every side.</summary>
    private const float Clearance = 2.5f;

    /// <summary>The car's gain in speed per second if it hurries, and if it does worse than it hopes.</summary>
    private const float QuickGain = 14;
    private const float SlowGain = 3;
    private const float TopSpeed = 90;

    private readonly Dictionary<SceneObject, Queue<Vector3>> seen = [];
    private readonly List<Block> blocks = [];

    /// <summary>Takes in where every train part stands this frame.</summary>
    public void Look(IReadOnlyList<SceneObject> trains)
    {
        blocks.Clear();
        foreach (var part in trains)
        {
            var at = part.Transform.Position;
            if (!seen.TryGetValue(part, out var history))
                seen[part] = history = new Queue<Vector3>();
            history.Enqueue(at);
            if (history.Count > SampleFrames + 1)
                history.Dequeue();
            var velocity = history.Count > 1 ? (at - history.Peek()) / ((history.Count - 1) * FrameSeconds) : Vector3.Zero;
            var components = part.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is BoxCollider { IsTrigger: false } box)
                    blocks.Add(new Block(part.Transform.Rotation.Rotate(box.Center) + at, part.Transform.Right, part.Transform.Forward, box.Size, velocity));
            }
        }
    }

    /// <summary>Whether the car, from x at the speed, is past the X before any train it saw comes near it.</summary>
    public bool IsClear(float x, float speed, float throughX) => Passes(x, speed, throughX, QuickGain) && Passes(x, speed, throughX, SlowGain);

    private bool Passes(float x, float speed, float throughX, float gain)
    {
        for (float t = 0; t < Horizon; t += TimeStep)
        {
            if (x - CarHalfLength > throughX)
                return true;
            if (AnyMeets(x, t))
                return false;
            x += speed * TimeStep;
            speed = MathF.Min(TopSpeed, speed + gain * TimeStep);
        }
        return false;
    }

    private bool AnyMeets(float x, float t)
    {
        foreach (var block in blocks)
        {
            if (block.Meets(x, t))
                return true;
        }
        return false;
    }

    /// <summary>One box of a train, seen from above, moving on at the speed it was seen to have.</summary>
    private readonly record struct Block(Vector3 Center, Vector3 Right, Vector3 Forward, Vector3 Size, Vector3 Velocity)
    {
        /// <summary>Whether, t seconds on, it overlaps the car's box at x on the road's line, with the clearance around both.</summary>
        public bool Meets(float x, float t)
        {
            var center = new Vector2(Center.X + Velocity.X * t, Center.Z + Velocity.Z * t);
            var right = new Vector2(Right.X, Right.Z);
            var forward = new Vector2(Forward.X, Forward.Z);
            var (halfWidth, halfLength) = (Size.X / 2 + Clearance, Size.Z / 2 + Clearance);
            var car = new Vector2(x, 0);
            var offset = center - car;
            // Separating axes of two boxes on the ground: the car's own two and the block's two.
            foreach (var axis in (Vector2[])[Vector2.UnitX, Vector2.UnitY, right, forward])
            {
                float carReach = CarHalfLength * MathF.Abs(axis.X) + CarHalfWidth * MathF.Abs(axis.Y);
                float blockReach = halfWidth * MathF.Abs(Vector2.Dot(right, axis)) + halfLength * MathF.Abs(Vector2.Dot(forward, axis));
                if (MathF.Abs(Vector2.Dot(offset, axis)) > carReach + blockReach)
                    return false;
            }
            return true;
        }
    }
}
