namespace Pelomar.Dev;

/// <summary>What a player wants the hero to do just now; by default nothing.</summary>
/// <param name="Walk">A direction, or zero.</param>
/// <param name="Aim">The spot of the field to fire at, if any.</param>
/// <param name="Fires">The trigger is down.</param>
/// <param name="UsesSkill">The skill's key is down.</param>
public readonly record struct Intent(Vector2 Walk, Vector2? Aim, bool Fires, bool UsesSkill);
