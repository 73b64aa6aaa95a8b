namespace Pelomar.Gameplay;

/// <summary>Dies twice: the first time it dies, every death reaction of the unit runs once more.</summary>
public sealed class 词条_100150_赤甲瓢虫() : SecondDeathAffix(100150, "赤甲瓢虫");
