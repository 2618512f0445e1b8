/*
 * Holds the options popup's input label, which must be assigned before it is read.
 */
namespace Glintmere.Meta;

public partial class OptionPop : Component
{
    public Label lb_InputField = null!;
}
