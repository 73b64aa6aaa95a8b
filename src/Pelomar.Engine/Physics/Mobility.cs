namespace Pelomar.Engine;

/// <summary>What can move a <see cref="Body"/>.</summary>
public enum Mobility
{
    /// <summary>Moved by forces and by whatever pushes it.</summary>
    Dynamic,

    /// <summary>Moved only by its own velocity or agent. It pushes others and nothing stops it.</summary>
    Kinematic,

    /// <summary>Frozen where it was put.</summary>
    Static,
}
