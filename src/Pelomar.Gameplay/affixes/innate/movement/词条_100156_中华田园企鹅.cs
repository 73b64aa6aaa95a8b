namespace Pelomar.Gameplay;

/// <summary>Backs 5 units away whenever its target comes within 4.</summary>
public sealed class 词条_100156_中华田园企鹅() : DistanceKeeper(100156, "中华田园企鹅", closest: 4f);
