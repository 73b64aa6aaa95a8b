namespace Pelomar.Gameplay;

/// <summary>Attackers take a tenth of the damage they deal to it.</summary>
public sealed class 词条_100039_敌人反伤() : Thorns(100039, "敌人反伤", share: 0.1f);
