/*
 * Offers one fixed, alphabetical list of 36 names, held in memory and ready to show as choices.
 */
namespace Zarvik.Net;

/// <summary>The states and territories that a player can live in.</summary>
public static class IndianStates
{
    /// <summary>
    /// "Dadra and Nagar Haveli and Daman and Diu" is a single territory, so it stays one entry
    /// despite its length.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        "Andaman and Nicobar Islands", "Andhra Pradesh", "Arunachal Pradesh", "Assam", "Bihar", "Chandigarh", "Chhattisgarh",
        "Dadra and Nagar Haveli and Daman and Diu", "Delhi", "Goa", "Gujarat", "Haryana", "Himachal Pradesh", "Jammu and Kashmir", "Jharkhand",
        "Karnataka", "Kerala", "Ladakh", "Lakshadweep", "Madhya Pradesh", "Maharashtra", "Manipur", "Meghalaya", "Mizoram", "Nagaland", "Odisha",
        "Puducherry", "Punjab", "Rajasthan", "Sikkim", "Tamil Nadu", "Telangana", "Tripura", "Uttar Pradesh", "Uttarakhand", "West Bengal",
    ];
}
