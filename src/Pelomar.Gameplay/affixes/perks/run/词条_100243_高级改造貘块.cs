namespace Pelomar.Gameplay;

/// <summary>The advanced tapir module, in the mushroom swamp or the eerie glacier.</summary>
public sealed class 词条_100243_高级改造貘块() : TapirModulePerk(100243, "高级改造貘块", 172, "蘑菇沼泽", "诡异冰川");
