namespace Pelomar.Gameplay;

/// <summary>The frontier tapir module, in the scorched volcano or the abandoned institute.</summary>
public sealed class 词条_100244_前沿改造貘块() : TapirModulePerk(100244, "前沿改造貘块", 173, "焦香火山", "废弃研究所");
