/*
 * Opens SDL's open-file dialog and passes the chosen path to a callback. Show fills an unmanaged
 * filter and gives SDL a handle to the object; Answered turns that handle back into the object,
 * frees what Show allocated, and only then runs the callback.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Headway.Desktop;

/// <summary>The system's dialog for opening a file.</summary>
internal sealed unsafe class FileDialog
{
    private readonly Action<string?> answer;

    /// <summary>SDL reads the filter until it answers, so it lives outside the managed heap.</summary>
    private readonly SDL_DialogFileFilter* filter =
        (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));

    private FileDialog(Action<string?> answer) => this.answer = answer;

    public static void Show(string kind, IReadOnlyList<string> extensions, Action<string?> answer)
    {
        var dialog = new FileDialog(answer);
        dialog.filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(kind);
        // Leading dots go and semicolons join the rest: ".png" and "jpg" become "png;jpg".
        dialog.filter->pattern =
            (byte*)Marshal.StringToCoTaskMemUTF8(string.Join(';', extensions.Select(e => e.TrimStart('.'))));
        // Keeps the dialog from being collected while only SDL refers to it, until Answered frees
        // the handle.
        var handle = GCHandle.ToIntPtr(GCHandle.Alloc(dialog));
        SDL_ShowOpenFileDialog(&Answered, handle, SDL_GetKeyboardFocus(), dialog.filter, 1, (byte*)null, false);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Answered(IntPtr userData, byte** files, int chosenFilter)
    {
        var handle = GCHandle.FromIntPtr(userData);
        var dialog = (FileDialog)handle.Target!;
        handle.Free();
        Marshal.FreeCoTaskMem((IntPtr)dialog.filter->name);
        Marshal.FreeCoTaskMem((IntPtr)dialog.filter->pattern);
        NativeMemory.Free(dialog.filter);
        // SDL passes a null list on an error; otherwise only the first entry is read.
        dialog.answer(files is null ? null : PtrToStringUTF8(*files));
    }
}
