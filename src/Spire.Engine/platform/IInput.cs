using System.Numerics;

namespace Spire.Engine.Platform;

public enum EditKey { Backspace, Delete, Left, Right, Home, End, Enter, Paste }

/// <summary>Where the host sends the player's input. Points are window pixels; the mouse is the one finger.</summary>
public interface IInput
{
    void PointerDown(Vector2 point);

    void PointerMove(Vector2 point);

    void PointerUp(Vector2 point);

    /// <summary>Notches of the wheel; positive scrolls towards the right and the end of a list.</summary>
    void Wheel(Vector2 point, Vector2 notches);

    void Type(string text);

    /// <summary>What the input method is still composing; empty when it is done.</summary>
    void Compose(string text);

    void Edit(EditKey key);
}
