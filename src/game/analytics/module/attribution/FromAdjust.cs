/*
 * Keeps a flat copy of an attribution and writes it into the user properties in two forms.
 * CopyFrom fills it; Populate writes the fields under prefixed names, and PopulateAsConversionData
 * writes some of them under older names. InstallParameters holds two instances that differ in
 * m_suffix, so their prefixed properties can share a dictionary.
 */
namespace QModules;

/// <summary>One attribution, as stored.</summary>
public sealed class FromAdjust
{
    public string adid = "";
    public string network = "";
    public string adgroup = "";
    public string campaign = "";
    public string creative = "";
    public string clickLabel = "";
    public string trackerName = "";
    public string trackerToken = "";
    public string costType = "";
    public double costAmount;
    public string costCurrency = "";
    /// <summary>
    /// Set by the owner and left alone by CopyFrom.
    /// </summary>
    public string m_suffix = "";
    public bool m_haveCost;

    public void CopyFrom(Attribution from)
    {
        (adid, network, adgroup, campaign) = (from.adid, from.network, from.adgroup, from.campaign);
        (creative, clickLabel) = (from.creative, from.clickLabel);
        (trackerName, trackerToken) = (from.trackerName, from.trackerToken);
        (costType, costAmount, costCurrency) = (from.costType, from.costAmount ?? 0, from.costCurrency);
        // Tells an unknown cost from a cost of 0, as costAmount is 0 in both cases.
        m_haveCost = from.costAmount.HasValue;
    }

    public void Populate(Dictionary<string, object?> userData)
    {
        // With the suffix "init", network becomes adjust_network_init. The middle part is the
        // field's own name, so renaming a field renames the property.
        void Add(string field, object value) => userData[$"adjust_{field}_{m_suffix}"] = value;

        Add(nameof(adid), adid);
        Add(nameof(network), network);
        Add(nameof(adgroup), adgroup);
        Add(nameof(campaign), campaign);
        Add(nameof(creative), creative);
        Add(nameof(clickLabel), clickLabel);
        Add(nameof(trackerName), trackerName);
        Add(nameof(trackerToken), trackerToken);
        if (!m_haveCost)
            return;
        Add(nameof(costType), costType);
        Add(nameof(costAmount), costAmount);
        Add(nameof(costCurrency), costCurrency);
    }

    /// <summary>Adds the properties under which reports know the conversion data of older installations.</summary>
    public void PopulateAsConversionData(Dictionary<string, object?> userData)
    {
        // Add throws on a key that is already there, so userData must not yet hold any of these
        // five names.
        userData.Add("media_source", Simplify(network));
        userData.Add("campaign", campaign);
        userData.Add("af_siteid", adgroup);
        userData.Add("adset", adgroup);
        userData.Add("af_ad", creative);
    }

    /// <summary>
    /// Merges the channels of one network into a single name: "Instagram Installs" gives "Facebook
    /// Ads". The match is exact and case-sensitive, and an unlisted network passes unchanged.
    /// </summary>
    static string Simplify(string network) =>
        network switch
        {
            "Google Ads ACI"
            or "Google Ads ACE"
            or "Google Ads Pre-registration"
            or "Google Ads Shopping"
            or "Google Ads Search"
            or "Google Ads Display"
            or "Google Ads Video" => "googleadwords_int",
            "Facebook Installs" or "Off-Facebook Installs" or "Instagram Installs" or "Facebook Messenger Installs" =>
                "Facebook Ads",
            "Snapchat Audience Network" or "Snapchat Installs" => "snapchat_int",
            "Twitter Installs" or "Twitter Audience Platform" => "Twitter",
            _ => network,
        };
}
