/*
 * Holds the text and captions of a box and closes it. Show hooks both buttons to Close, so it
 * should run once per box; the back key closes it too. Closing shows the message queued behind
 * before the box is destroyed.
 */
using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>A message box, plain or a question; callers of a question add their action to the accept button.</summary>
public sealed class messagePanel : Component
{
    public UiButton? btn_accept;
    public UiButton? btn_cancel;
    public SceneObject? nextMessage;
    public string message = "";
    public string acceptLabel = "OK";
    public string cancelLabel = "";
    public bool isAsk;

    public void Show(string _message, bool _isAsk, int _acceptButtonTextId)
    {
        message = _message.ToUpperInvariant();
        isAsk = _isAsk;
        if (_isAsk)
        {
            // 999 keeps the accept caption as it is, "OK" by default.
            if (_acceptButtonTextId != 999) acceptLabel = World.WorldTexts.Upper(_acceptButtonTextId);
            cancelLabel = World.WorldTexts.Upper(36);
            btn_cancel?.Owner.SetActive(true);
        }
        btn_accept?.OnClick.AddListener(Close);
        btn_cancel?.OnClick.AddListener(Close);
    }

    protected override void Update()
    {
        if (GameInput.BackPressed) Close();
    }

    public void Close()
    {
        // Once the box's object is gone, a further call must not show the next message again.
        if (!Owner) return;
        if (nextMessage) nextMessage!.SetActive(true);
        Destroy(Owner);
    }
}
