/*
 * Searches the scene now and then for UI pictures that have no GPU texture, paints them in the
 * background, and uploads them a few per frame. Step must run on the thread that owns the OpenGL
 * context, since it does the uploads.
 */
namespace Dunecomber.Desktop;

/// <summary>Paints the pictures of hidden UI on other threads, so that a dialog's first opening does not stall.</summary>
internal sealed class TexturePreloader(GL gl, GpuAssets assets)
{
    private const int FramesBetweenSearches = 20;
    private const int UploadsPerFrame = 2;

    /// <summary>One painter at a time leaves the other cores to the frame.</summary>
    private readonly TaskFactory _painter = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private readonly Queue<(Texture Texture, Task<uint[]> Pixels)> _ordered = new();
    private int _framesToSearch = 1;

    public void Step()
    {
        for (int i = 0; i < UploadsPerFrame && _ordered.TryPeek(out var next) && next.Pixels.IsCompleted; i++)
        {
            _ordered.Dequeue();
            // Drawing may have uploaded the texture while it was being painted.
            if (!assets.Textures.Holds(next.Texture))
                assets.Textures.Add(next.Texture, new GpuTexture(gl, next.Texture, next.Pixels.Result));
        }
        // The countdown stands still while orders are waiting, so a new search starts only after
        // the queue has emptied and twenty more steps have passed.
        if (_ordered.Count > 0 || _framesToSearch-- > 0)
            return;
        _framesToSearch = FramesBetweenSearches;
        Search(Scene.Roots);
    }

    private static Texture? PictureOf(SceneObject owner) => owner.Get<Graphic>() switch
    {
        Image image => image.Sprite?.Texture,
        RawImage { Texture: not RenderTexture } raw => raw.Texture,
        _ => null,
    };

    private void Search(IReadOnlyList<SceneObject> objects)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            if (objects[i].Rect is not null && PictureOf(objects[i]) is { } texture && !assets.Textures.Holds(texture))
                Order(texture);
            Search(objects[i].Children);
        }
    }

    private void Order(Texture texture)
    {
        // Objects can share a picture, and Holds does not know of it until the upload, so the
        // queue is checked too.
        if (!_ordered.Any(order => order.Texture == texture))
            _ordered.Enqueue((texture, _painter.StartNew(texture.Paint)));
    }
}
