using System.Diagnostics.CodeAnalysis;

namespace Pelomar.Engine;

/// <summary>The one test of whether something exists: false for null and for anything destroyed.</summary>
public static class Liveness
{
    extension([NotNullWhen(true)] SceneObject? target)
    {
        public bool IsAlive => target is { IsDestroyed: false };
    }

    extension([NotNullWhen(true)] Component? component)
    {
        public bool IsAlive => component is { IsDestroyed: false };
    }

    /// <summary>Null in place of a destroyed object, for use with <c>?.</c> and <c>??</c>.</summary>
    public static SceneObject? IfAlive(this SceneObject? target) => target.IsAlive ? target : null;

    /// <summary>Null in place of a destroyed component, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? component) where T : Component => component.IsAlive ? component : null;
}
