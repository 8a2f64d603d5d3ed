using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.Engine.Ui;

namespace Tolvane.House.Props;

/// <summary>
/// The photo studio's backdrop roller: a tap rolls the painted backdrop up with its bottom bar and unrolls the next of
/// five. Taps while it rolls are ignored.
/// </summary>
public sealed class PhotoBackground : InteractableObject
{
    public const int Backdrops = 5;

    public static readonly Vector3 BarDown = new(0f, -2.68f, 0.15f), BarUp = new(0f, -0.355f, 0.15f);

    public List<TweenScale> m_Photos = [];
    public TweenLocalPosition? m_Holder;
    public int m_Index;
    public bool m_Opened = true;
    public bool m_CanTween = true;

    protected override void SetUp()
    {
        base.SetUp();
        m_Holder = Node.Find("PhotoBackgroundBottom")?.Get<TweenLocalPosition>();
        for (var i = 1; i <= Backdrops; i++)
        {
            if (Node.Find($"Photos/Photo{i}")?.Get<TweenScale>() is { } photo) m_Photos.Add(photo);
        }
    }

    public override void ActionClick(Vector3 position)
    {
        base.ActionClick(position);
        if (!m_CanTween || !m_Opened) return;
        App.Instance.m_Sounds?.PlayOneShot(SoundType.PhotoBackgroundChange);
        ClosePhoto();
    }

    public void ClosePhoto()
    {
        if (!m_CanTween) return;
        m_CanTween = false;
        var current = m_Photos[m_Index];
        Restart(current, Vector3.One, new Vector3(1f, 0f, 1f), () =>
        {
            current.Node.Hide();
            m_CanTween = true;
        });
        m_Index = (m_Index + 1) % m_Photos.Count;
        m_Opened = false;
        Slide(BarDown, BarUp, OpenPhoto);
    }

    public void OpenPhoto()
    {
        if (!m_CanTween) return;
        m_CanTween = false;
        var next = m_Photos[m_Index];
        next.Node.Show();
        Restart(next, new Vector3(1f, 0f, 1f), Vector3.One, () => m_CanTween = true);
        m_Opened = true;
        Slide(BarUp, BarDown, null);
    }

    private static void Restart(TweenScale tween, Vector3 from, Vector3 to, TweenFinished finished)
    {
        (tween.From, tween.To, tween.Finished) = (from, to, finished);
        tween.Reset();
        tween.Enabled = true;
    }

    private void Slide(Vector3 from, Vector3 to, TweenFinished? finished)
    {
        if (m_Holder is null)
        {
            finished?.Invoke();
            return;
        }
        (m_Holder.From, m_Holder.To, m_Holder.Finished) = (from, to, finished);
        m_Holder.Reset();
        m_Holder.Enabled = true;
    }
}

/// <summary>
/// The photo camera: a tap makes it bounce, sparkle and flash the screen white, and a photo of what its lens sees drops
/// out of it, to be carried anywhere.
/// </summary>
public sealed class PhotoCamera : InteractableObject
{
    public const float SparkleDelay = 0.6f, SparkleSeconds = 1f;

    public RenderTexture? m_RenderPhoto;
    public Node? m_PhotoReference;
    public Node? m_Particle;

    private Node? body;

    protected override void SetUp()
    {
        base.SetUp();
        m_PhotoReference = Node.Find("PhotoReference");
        m_Particle = Node.Find("Particle System");
        body = Node.Find("Camera2");
    }

    public override void ActionClick(Vector3 position)
    {
        base.ActionClick(position);
        AnimateToPhoto();
    }

    public void AnimateToPhoto()
    {
        App.Instance.m_Sounds?.PlayOneShot(SoundType.PhotoBlitz);
        // The lens's picture is read back while the camera bounces, so that it is there when the photo is made.
        if (m_RenderPhoto is not null) m_RenderPhoto.ReadBackRequested = true;
        if (body?.Get<TweenLocalPosition>() is { } bounce)
        {
            bounce.Finished = CreatePhoto;
            bounce.Reset();
            bounce.PlayForward();
        }
        else CreatePhoto();
        Run(EnableParticles());
        if (body?.Get<TweenScale>() is { } squash)
        {
            squash.Reset();
            squash.PlayForward();
        }
    }

    public IEnumerator<Wait> EnableParticles()
    {
        yield return Wait.Seconds(SparkleDelay);
        m_Particle?.Show();
        yield return Wait.Seconds(SparkleSeconds);
        m_Particle?.Hide();
    }

    /// <summary>A new photo with its own copy of the lens's picture, coming out of the camera's body.</summary>
    public void CreatePhoto()
    {
        if (m_PhotoReference is not { } template) return;
        var photo = template.Copy(template.Position, Quaternion.Identity, template.Parent);
        if (m_RenderPhoto is { } lens && photo.Find("Photo")?.Get<MeshRenderer>()?.Material is { } material)
        {
            var picture = new Texture(lens.Width, lens.Height);
            lens.Pixels.CopyTo(picture.Pixels, 0);
            picture.MarkChanged();
            material.Texture = picture;
        }
        photo.Show();
        photo.SetParent(body ?? Node);
        if (photo.Get<GravityObject>() is { } gravity)
        {
            gravity.AddEvent(ActionType.Down, Node, () =>
            {
                photo.SetParent(App.Instance.GetCurrentFloorObject());
                gravity.EnableOrder(true);
            }, 1f);
        }
        BlitzEffect.m_Instance?.Blitz();
    }
}

/// <summary>The screen's white flash, which fades away.</summary>
public sealed class BlitzEffect : Component
{
    public static BlitzEffect? m_Instance;

    public TweenTextColor? m_Tween;

    protected override void OnStart()
    {
        m_Instance = this;
        m_Tween = Node.Find("White")?.Get<TweenTextColor>();
    }

    public void Blitz()
    {
        if (m_Tween is null) return;
        m_Tween.Node.Show();
        m_Tween.Reset();
        m_Tween.Enabled = true;
    }
}
