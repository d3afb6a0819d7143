using Rigsmith.Core.Orders;
using Rigsmith.Screens.Shell;

namespace Rigsmith.Screens.Orders;

/// <summary>Shows the messages with which the rules of orders and builds answer.</summary>
internal static class OrderMessages
{
    /// <returns>Whether there was a message to show.</returns>
    public static bool Report(this Main main, FinishMessage? message, string type = MessageTypes.Error)
    {
        if (message is not null)
            main.MessageBox.ShowMessageBox(type, message.Header(main.Language), message.Text(main.Language));

        return message is not null;
    }
}
