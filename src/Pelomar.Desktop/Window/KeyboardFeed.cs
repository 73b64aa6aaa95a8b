using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Pelomar.Desktop;

/// <summary>Fills in the keyboard and its typed text from the window's events.</summary>
internal sealed class KeyboardFeed
{
    private static readonly Dictionary<Keys, Key> KeyMap = Enum.GetValues<Key>()
        .Where(key => key != Key.Other)
        .ToDictionary(key => Enum.Parse<Keys>(key.ToString().Replace("Digit", "D").Replace("Backspace", "Back")));

    private bool? isTyping;

    public KeyboardFeed(GameWindow window)
    {
        window.KeyDown += (_, pressed) => Input.Keyboard.Press(KeyMap.GetValueOrDefault(pressed.Key, Key.Other));
        window.KeyUp += (_, released) => Input.Keyboard.Release(KeyMap.GetValueOrDefault(released.Key, Key.Other));
        window.TextInput += (_, typed) => Input.Keyboard.Type(typed.Character);
    }

    /// <summary>Lets the input method in only while a field is typed into: it would swallow W, A, S and D.</summary>
    public void Update()
    {
        if (isTyping == Input.Keyboard.IsClaimed)
        {
            return;
        }

        isTyping = Input.Keyboard.IsClaimed;
        if (isTyping.Value)
        {
            Sdl.StartTextInput();
        }
        else
        {
            Sdl.StopTextInput();
        }
    }
}
