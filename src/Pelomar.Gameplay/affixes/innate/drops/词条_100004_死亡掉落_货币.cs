namespace Pelomar.Gameplay;

/// <summary>Drops a few coins when it dies.</summary>
public sealed class 词条_100004_死亡掉落_货币 : ListedLootDrop;
