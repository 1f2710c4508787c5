namespace Brisko.Content.Courses;

/// <summary>What the autopilot is told about a stretch of the course.</summary>
public enum HintKind
{
    /// <summary>Hold the gas and aim for the target speed.</summary>
    Gas,

    /// <summary>A lip: arrive at the target speed with the car level, then keep the nose at the take-off angle.</summary>
    Jump,

    /// <summary>Enough air for a flip; the target speed is the one at the lip.</summary>
    Flip,

    /// <summary>A landing: have the car's angle match the slope before touching down.</summary>
    Landing,

    /// <summary>A railway crosses the road: from the start of the stretch, wait for any train that would meet the car before its end.</summary>
    Crossing,

    /// <summary>Rough or tricky road: come to it at no more than the target speed and hold it there.</summary>
    Steady,

    /// <summary>
    /// A lift's platform at the bottom fills the first stretch of the span: stop on it, wait while it carries the car
    /// up by the rise to ToX, then drive off.
    /// </summary>
    Lift,

    /// <summary>A stretch that a mover can close: enter it only while what can kill there stays clear long enough; the target speed is the approach's.</summary>
    Hazard,

    /// <summary>Police chase the car along the stretch: hold the gas flat out, as its jumps land safely at any speed, and let no lip's planned speed hold the car back.</summary>
    Chase,
}
