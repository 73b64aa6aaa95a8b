using System.Linq.Expressions;
using System.Reflection;

namespace Pelomar.Gameplay;

/// <summary>
/// Puts a recycled copy back as its template made it: every public field of each of the game's components on the
/// copy's root takes the template's value, so that nothing that the last use changed carries over to the next, and a
/// field added later is reset without being named here.
/// </summary>
/// <remarks>
/// A list gets the template's elements in a list of the copy's own, so the elements (templates, status entries) are
/// shared and the list is not. A record with a <c>Clone()</c> of its own type, such as the damage packet, is cloned
/// afresh. A reference into a scene (an object, a component, a delegate, or a list of those) is the copy's own and is
/// left alone, since the template's would point into its specimen. The pool's own component keeps its pool state.
/// The fields are read and compiled once for each component type, and the components paired once for each template.
/// </remarks>
public static class TemplateReset
{
    private static readonly Dictionary<Type, Copier> copiers = [];
    private static readonly Dictionary<Template, Step[]> plans = [];

    public static void Apply(Template template, SceneObject copy)
    {
        if (!plans.TryGetValue(template, out var steps))
        {
            plans[template] = steps = Plan(template);
        }

        var components = copy.Components;
        foreach (var (index, original, copier) in steps)
        {
            var own = index < components.Count && components[index] is var candidate
                && candidate.GetType() == original.GetType() && candidate.IsAlive
                ? candidate
                : copy.Get(original.GetType());
            if (own is not null)
            {
                copier.Copy(original, own);
            }
        }
    }

    /// <summary>The public fields of a component type that a reset leaves alone, as references into a scene.</summary>
    public static IReadOnlyList<FieldInfo> Kept(Type type) => CopierFor(type).Kept;

    /// <summary>The public fields of a component type that a reset sets from the template.</summary>
    public static IReadOnlyList<FieldInfo> Reset(Type type) => CopierFor(type).Reset;

    private static Step[] Plan(Template template)
    {
        var components = template.Specimen.Components;
        List<Step> steps = [];
        for (var index = 0; index < components.Count; index++)
        {
            var type = components[index].GetType();
            if (IsGameComponent(type) && CopierFor(type) is { Reset.Count: > 0 } copier)
            {
                steps.Add(new Step(index, components[index], copier));
            }
        }

        return [.. steps];
    }

    // The engine's components hold engine state, and a pool member's fields are its place in the pool.
    private static bool IsGameComponent(Type type)
    {
        if (type.Assembly == typeof(Component).Assembly)
        {
            return false;
        }

        for (var kind = type; kind is not null; kind = kind.BaseType)
        {
            if (kind.IsGenericType && kind.GetGenericTypeDefinition() == typeof(PoolMember<>))
            {
                return false;
            }
        }

        return true;
    }

    private static Copier CopierFor(Type type)
    {
        if (!copiers.TryGetValue(type, out var copier))
        {
            copiers[type] = copier = Compile(type);
        }

        return copier;
    }

    private static Copier Compile(Type type)
    {
        var (from, to) = (Expression.Parameter(typeof(Component)), Expression.Parameter(typeof(Component)));
        var (source, target) = (Expression.Variable(type), Expression.Variable(type));
        List<Expression> body = [Expression.Assign(source, Expression.Convert(from, type)),
            Expression.Assign(target, Expression.Convert(to, type))];
        List<FieldInfo> reset = [];
        List<FieldInfo> kept = [];
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.IsInitOnly)
            {
                continue;
            }

            var value = Copied(field.FieldType, Expression.Field(source, field), Expression.Field(target, field));
            (value is null ? kept : reset).Add(field);
            if (value is not null)
            {
                body.Add(Expression.Assign(Expression.Field(target, field), value));
            }
        }

        var copy = Expression.Lambda<Action<Component, Component>>(Expression.Block([source, target], body), from, to);
        return new Copier(copy.Compile(), reset, kept);
    }

    /// <summary>What the copy's field becomes, or null for a field that is left alone.</summary>
    private static Expression? Copied(Type type, Expression original, Expression own)
    {
        if (IsSceneReference(type))
        {
            return null;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var element = type.GetGenericArguments()[0];
            return IsSceneReference(element)
                ? null
                : Expression.Call(typeof(TemplateReset), nameof(Refill), [element], own, original);
        }

        if (type.IsArray)
        {
            return IsSceneReference(type.GetElementType()!)
                ? null
                : Expression.Call(typeof(TemplateReset), nameof(Refill), [type.GetElementType()!], own, original);
        }

        if (!type.IsValueType && type.GetMethod("Clone", Type.EmptyTypes) is { } clone && clone.ReturnType == type)
        {
            return Expression.Condition(
                Expression.Equal(original, Expression.Constant(null, type)),
                Expression.Constant(null, type),
                Expression.Call(original, clone));
        }

        return original;
    }

    private static bool IsSceneReference(Type type) => type == typeof(SceneObject)
        || typeof(Component).IsAssignableFrom(type)
        || typeof(Delegate).IsAssignableFrom(type);

    private static List<T>? Refill<T>(List<T>? own, List<T>? original)
    {
        if (original is null)
        {
            return null;
        }

        if (own is null || own == original)
        {
            return [.. original];
        }

        own.Clear();
        own.AddRange(original);
        return own;
    }

    private static T[]? Refill<T>(T[]? own, T[]? original)
    {
        if (original is null)
        {
            return null;
        }

        if (own is null || own == original || own.Length != original.Length)
        {
            return [.. original];
        }

        Array.Copy(original, own, original.Length);
        return own;
    }

    private sealed record Copier(Action<Component, Component> Copy, List<FieldInfo> Reset, List<FieldInfo> Kept);

    private readonly record struct Step(int Index, Component Original, Copier Copier);
}
