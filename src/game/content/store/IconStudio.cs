/*
 * Sets up a small scene in which one camera draws store items into a texture. Build makes the
 * studio, its rig and the texture, and hands them to the IconRenderQueue that it returns. The
 * camera and the queue must get the same texture, since the one draws into it and the other is
 * given it as the result.
 */
namespace Brindle.Content;

/// <summary>The rig in which the store's icons are drawn, far away from any course.</summary>
public static class IconStudio
{
    const int IconSize = 256;

    static readonly Vector3 Location = new(0, -400, 0);

    public static IconRenderQueue Build()
    {
        var studio = new SceneObject("Icon studio")
        {
            LocalPosition = Location,
            Layer = Layers.IconRender,
        };
        var rig = studio.AddChild("Rig");
        rig.SetActive(false);
        var picture = new RenderTexture(IconSize, IconSize);

        studio.Add(new ItemStickers());
        return studio.Add(
            new IconRenderQueue(
                holder: rig,
                itemHolder: rig.AddChild("Item"),
                renderCamera: AddCamera(rig, picture),
                renderTexture: picture
            )
        );
    }

    static CameraController AddCamera(SceneObject rig, RenderTexture picture)
    {
        // Sticker.Trim takes any byte other than 0 for a part of the subject, so the clear
        // background and the mask for the icon layer alone keep the cut close.
        var camera = rig.AddChild("Camera");
        camera.Add(
            new Camera
            {
                Target = picture,
                LayerMask = 1 << Layers.IconRender,
                Backdrop = Backdrop.Color,
                Background = Color.Clear,
                SeesFog = false,
                Far = 40,
            }
        );
        return camera.Add(new CameraController());
    }
}
