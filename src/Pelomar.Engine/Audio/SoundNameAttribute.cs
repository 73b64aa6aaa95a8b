namespace Pelomar.Engine;

/// <summary>Marks a text that names a sound group or a playlist, so that the content check can look it up.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SoundNameAttribute : Attribute;
