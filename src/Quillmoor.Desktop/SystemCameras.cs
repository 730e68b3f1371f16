/*
 * Lists cameras through SDL and opens one as a feed of textures. The first request for the list
 * starts the camera subsystem; if that fails, the list is empty and Open returns null. A feed owns
 * its camera until disposed and is polled for frames.
 */
using Quillmoor.Platform;

namespace Quillmoor.Desktop;

/// <summary>The cameras that SDL finds. It is not asked to look until the player wants one.</summary>
sealed unsafe class SystemCameras : ICameras
{
    const int Width = 640, Height = 480;

    readonly Lazy<bool> isStarted = new(() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA));

    public int Count => Ids().Length;

    public ICameraFeed? Open(int index)
    {
        // SDL converts to this format from whatever the device offers.
        var format = new SDL_CameraSpec
        {
            format = SDL_PIXELFORMAT_RGBA32,
            colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB,
            width = Width,
            height = Height,
        };
        var ids = Ids();
        var camera = index < ids.Length ? SDL_OpenCamera(ids[index], &format) : null;
        // The feed looks for its camera by id, not index, because indices shift when another
        // camera is plugged in or removed.
        return camera is null ? null : new Feed(camera, () => Ids().Contains(ids[index]));
    }

    SDL_CameraID[] Ids()
    {
        using var ids = isStarted.Value ? SDL_GetCameras() : null;
        return ids is null ? [] : [.. Enumerable.Range(0, ids.Count).Select(index => ids[index])];
    }

    sealed class Feed(SDL_Camera* camera, Func<bool> isPluggedIn) : ICameraFeed
    {
        Texture? frame;

        public bool HasFailed => !isPluggedIn()
            || SDL_GetCameraPermissionState(camera) == SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_DENIED;

        public Texture? TakeFrame()
        {
            // Null means that no new frame is ready, which is usual between frames and no failure.
            var surface = SDL_AcquireCameraFrame(camera, null);
            if (surface is null)
                return null;
            var (width, height) = (surface->w, surface->h);
            // The texture is made anew only when the size changes. Otherwise the next frame
            // overwrites the one handed out before.
            if (frame?.Width != width || frame.Height != height)
                frame = new Texture(width, height);
            var pixels = frame.Edit();
            // Rows are copied one by one, as the pitch may exceed the row's width, and upside
            // down: of 480 rows, row 0 lands in row 479.
            for (int y = 0; y < height; y++)
                new Span<Color32>((byte*)surface->pixels + y * surface->pitch, width)
                    .CopyTo(pixels[((height - 1 - y) * width)..]);
            SDL_ReleaseCameraFrame(camera, surface);
            return frame;
        }

        public void Dispose() => SDL_CloseCamera(camera);
    }
}
