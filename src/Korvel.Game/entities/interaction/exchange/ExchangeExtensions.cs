/*
 * Initialises an exchange and lists it with the manager; one without steps is ignored, and its
 * onComplete does not run.
 */
namespace Korvel.ExchangeTool;

public static class ExchangeExtensions
{
    public static void Start(this Exchange exchange)
    {
        if (exchange.exchangeSteps.Count == 0)
            return;

        exchange.Init();
        ObjectExchangeManager.Instance.allExchangeList.Add(exchange);
    }
}
