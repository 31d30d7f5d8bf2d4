/*
 * Creates, refreshes or replaces a texture's GPU copy at the moment it is needed for drawing. The
 * handle and the version it was uploaded at are kept on the texture itself, so an unchanged
 * texture costs two comparisons of size and one of version.
 */
namespace Arcade.Engine;

/// <summary>Keeps each texture's GPU copy in step with its pixels.</summary>
internal static class TextureGpu
{
    public static TextureHandle Of(IRenderBackend backend, Texture2D texture)
    {
        if (texture.GpuCopy is TextureHandle handle && handle.Width == texture.Width && handle.Height == texture.Height)
        {
            if (texture.GpuVersion == texture.Version) return handle;
            backend.UpdateTexture(handle, texture.Pixels);
            texture.GpuVersion = texture.Version;
            return handle;
        }
        // A copy of another size cannot be updated in place, so it is destroyed before its
        // replacement is made.
        if (texture.GpuCopy is TextureHandle old) backend.DestroyTexture(old);
        handle = backend.CreateTexture(texture.Width, texture.Height, texture.Pixels);
        backend.SetTextureSampling(handle, texture.FilterMode == FilterMode.Bilinear, false);
        texture.GpuCopy = handle;
        texture.GpuVersion = texture.Version;
        return handle;
    }
}
