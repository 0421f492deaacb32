/*
 * Lays out the question with empty labels and an empty field, which ShowMessage fills before each
 * opening; hence the null title here.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class MessagePopup
{
    private Label _lblTitle = null!;
    private Label _lblMessage = null!;
    private TextInput _input = null!;

    protected override Node Build() =>
        Popup(title: null, Close,
                Paragraph().Ref(out _lblMessage),
                TextField().Ref(out _input),
                GoButton("OK", OnOkButtonClicked))
            .Ref(out _lblTitle);
}
