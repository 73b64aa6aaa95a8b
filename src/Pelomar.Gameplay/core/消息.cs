namespace Pelomar.Gameplay;

/// <summary>The messages that components send by method name. Every component with such a method answers.</summary>
public static class 消息
{
    public static readonly Message 词条删除 = Message.Named();
}
