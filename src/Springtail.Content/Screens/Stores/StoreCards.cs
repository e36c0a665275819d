namespace Springtail.Content.Screens;

/// <summary>The developer panel's purchases and sales.</summary>
static class StoreCards
{
    public static SceneObject Sales(CashCampaigns sales, CashCurrency cash, QuickCashStorefront jumpers) => Card("Sales and purchases",
        Row(Button("Start a due sale", sales.checkCampaignStarts), Button("End the sale", sales.endCurrentCampaign, Theme.Muted)),
        Button("Run the first sale now", () => sales.setCampaignActive(sales.campaigns[0])),
        Button("Tell me of the next sale", sales.requestToInformNextCampaign),
        Button("Restore purchases", cash.startRestorePurchaseProcedure),
        // The selection screen sells a jumper from its row; this shows the same product on the jumper store's own page.
        DeveloperPanel.Leaving("Jumper store with the robot", () => jumpers.openWith("character_robot")));
}
