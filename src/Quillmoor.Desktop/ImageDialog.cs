/*
 * Opens SDL's file dialog for one image and passes the outcome to a callback. Show may return
 * before the player has chosen, so the delegate travels through native code as a GCHandle, which
 * also keeps it from being collected meanwhile. OnAnswer turns the handle back into the delegate,
 * calls it and frees the handle, so each handle serves one answer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>The system's dialog for choosing an image file.</summary>
sealed unsafe class ImageDialog(GameWindow window)
{
    // SDL reads the filter for as long as a dialog is open, so it is never freed.
    static readonly SDL_DialogFileFilter* Filter = MakeFilter("Images (PNG, JPEG, WebP)", "png;jpg;jpeg;webp");

    /// <inheritdoc cref="Platform.FileDialog"/>
    public void Show(string title, Action<string?> answer)
    {
        var options = SDL_CreateProperties();
        SDL_SetStringProperty(options, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        SDL_SetPointerProperty(options, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window.Handle);
        SDL_SetPointerProperty(options, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)Filter);
        SDL_SetNumberProperty(options, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        nint handle = GCHandle<Action<string?>>.ToIntPtr(new GCHandle<Action<string?>>(answer));
        SDL_ShowFileDialogWithProperties(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, &OnAnswer, handle, options);
        SDL_DestroyProperties(options);
    }

    static SDL_DialogFileFilter* MakeFilter(string name, string extensions)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        return filter;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnAnswer(nint answerHandle, byte** files, int filter)
    {
        using var answer = GCHandle<Action<string?>>.FromIntPtr(answerHandle);
        // A null list means that the dialog failed, and is answered with null. A list whose first
        // entry is null means that nothing was chosen, and becomes an empty string.
        answer.Target(files is null ? null : Marshal.PtrToStringUTF8((nint)files[0]) ?? "");
    }
}
