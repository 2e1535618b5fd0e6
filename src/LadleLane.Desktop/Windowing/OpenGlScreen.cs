/*
 * Owns an OpenGL window, its context and the Skia surface that wraps the window's framebuffer.
 * TryOpen builds them and accepts the screen only once a first BeginFrame has produced a surface.
 * After that a frame is BeginFrame, drawing, then Present, and the surface is rebuilt when the
 * pixel size changes.
 */
using SkiaSharp;

namespace LadleLane.Desktop.Windowing;

/// <summary>Draws on the graphics card.</summary>
internal sealed unsafe class OpenGlScreen : IScreen
{
    private const int StencilBits = 8;

    private SDL_GLContextState* context;
    private GRContext? skia;
    private SKSurface? surface;
    private Viewport size;

    public SDL_Window* Window { get; private init; }

    /// <returns>None on a machine without a usable OpenGL.</returns>
    public static OpenGlScreen? TryOpen(out string reason)
    {
        // Must precede the window and the context, which take their pixel format from it.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var screen = new OpenGlScreen { Window = NativeWindow.Create(SDL_WindowFlags.SDL_WINDOW_OPENGL) };
        var works = screen.Window is not null && screen.StartContext() && screen.BeginFrame() is not null;
        // Read before Dispose, whose SDL calls could replace the error.
        reason = works ? "" : SDL_GetError() ?? "";
        if (works)
            return screen;
        screen.Dispose();
        return null;
    }

    public (SKSurface Surface, Viewport Viewport)? BeginFrame()
    {
        var wanted = NativeWindow.ViewportOf(Window);
        if (surface is null || wanted != size)
        {
            surface?.Dispose();
            size = wanted;
            // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
            // BottomLeft origin below.
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface is null ? null : (surface, size);
    }

    public void Present()
    {
        // Skia batches its drawing, so it must reach OpenGL before the buffers are swapped.
        skia!.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public void Dispose()
    {
        // Skia frees its OpenGL objects while the context still exists. The null checks let
        // TryOpen take down a half-built screen.
        surface?.Dispose();
        skia?.Dispose();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Window is not null)
            SDL_DestroyWindow(Window);
    }

    // Asked for an EGL function, GLX hands out a stub that crashes when it is called.
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private bool StartContext()
    {
        context = SDL_GL_CreateContext(Window);
        if (context is null)
            return false;
        SDL_GL_SetSwapInterval(1);
        using var functions = GRGlInterface.Create(FindFunction);
        skia = functions is null ? null : GRContext.CreateGl(functions);
        return skia is not null;
    }
}
