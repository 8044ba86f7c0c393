using static SDL.SDL3;

namespace Desktop;

/// <summary>Something that the game cannot do without is missing. The message is one line, meant for the player.</summary>
public sealed class PlatformException(string what, string? reason = null) : Exception($"Torchlet cannot {what}: {reason ?? SDL_GetError()}");
