namespace Pelomar.Content;

/// <summary>What a battle is like on one page of the map.</summary>
/// <param name="Waves">How many come before the boss.</param>
/// <param name="Budget">The <see cref="Tuning.Threat"/> of an average wave.</param>
/// <param name="EnemyLevel">Each level adds a quarter to an enemy's health and attack.</param>
/// <param name="BossHealth">What a boss really has in a one-player run below difficulty 13.</param>
/// <param name="Temper">Seconds of being fought before a boss loses its temper, before the difficulty changes them.</param>
public sealed record PageTuning(int Waves, float Budget, int EnemyLevel, float BossHealth, float Temper = 60f);
