namespace Pelomar.Gameplay;

/// <summary>Goes off once, a moment after it lands, and is spent.</summary>
public sealed class 词条_100166_破甲炸弹() : OneShotUnit(100166, "破甲炸弹", delay: 0.01f);
