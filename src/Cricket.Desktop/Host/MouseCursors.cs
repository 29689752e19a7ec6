/*
 * Picks a system cursor to suit the control under the pointer, and sets it only when it differs
 * from the current one.
 */
using SDL;
using static SDL.SDL3;

namespace Cricket.Desktop;

/// <summary>Shows a hand over what can be clicked, and a text cursor over fields.</summary>
sealed unsafe class MouseCursors : IDisposable
{
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    readonly SDL_Cursor* beam = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);

    public void Follow(Control? hovered)
    {
        // The first match wins, so a field that is not interactable gets the default cursor, not
        // the beam.
        var wanted = hovered switch
        {
            null or DragArea or { Interactable: false } => SDL_GetDefaultCursor(),
            InputField => beam,
            _ => hand,
        };
        // SDL gives null for a cursor it could not create, and then the present one stays.
        if (wanted is not null && wanted != SDL_GetCursor())
            SDL_SetCursor(wanted);
    }

    public void Dispose()
    {
        SDL_DestroyCursor(hand);
        SDL_DestroyCursor(beam);
    }
}
