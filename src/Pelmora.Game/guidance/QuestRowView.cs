/*
 * Reaches the parts of a quest row by child position, looking them up again at each access.
 * GenerateQuest and QuestClaim write through it, so reordering the children of UI.QuestbtnsSample
 * means changing the indexes here.
 */
namespace Pelmora.Rules;

/// <summary>One row of the quest panel.</summary>
public readonly struct QuestRowView(Node row)
{
    public Image Background => row.Get<Image>();
    public QuestIndex Index => row.Get<QuestIndex>();
    public Image Icon => row[0].Get<Image>();
    public Button Claim => row[1].Get<Button>();
    public buttonAnim ClaimPulse => row[1].Get<buttonAnim>();
    public Label Subtitle => row[2].Get<Label>();
    public Label Reward => row[3][1].Get<Label>();
    public Label Number => row[4].Get<Label>();
    public Label Title => row[5].Get<Label>();
    public Image ProgressFill => row[6][0].Get<Image>();
    public Label ProgressText => row[6][1].Get<Label>();
}
