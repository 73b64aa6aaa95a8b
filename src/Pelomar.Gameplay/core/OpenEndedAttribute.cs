namespace Pelomar.Gameplay;

/// <summary>
/// Marks a message that the core sends as a hook for affixes, and that none of them answers. <c>./dev check</c> then
/// allows the silence, and asks for the mark to be taken off as soon as a component does answer.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OpenEndedAttribute : Attribute;
