# Chapter 17: the hearing
Narrator: The attic room, the night before the hearing. Your speech lay on the quilt in nine drafts, each one worse than the last. {bg=bedroom_night music=calm}
Narrator: Draft four began "Ladies and gentlemen". Draft seven began "Look". Draft nine was just a drawing of a gull.
@notify Sam: Front page is set. The Herald prints at six. It goes if you say go.
<myname>: Sam. Of course Sam. At one in the morning.
Narrator: The whole story was in that message. The ledger, the witness fee, the lamp. Once it printed, there would be no quiet way back.
?
  + Reply: "Go." -> go17
  + Reply: "Go, but leave Maren's name out." -> noname17
  + [8] Call Maren first and ask her. -> call17
*go17
Narrator: You typed two letters and sent them before your courage could find its coat. {sfx=message_chime}
Narrator: The reply came at once. "Going. Get some sleep. You'll need a voice tomorrow." {next=morning17}
*noname17
Narrator: "Go. But not Maren's name. Not unless she says so." The reply took a minute. {sfx=message_chime}
Narrator: "Already out. She rang me at eleven and told me, quote, to spell Tregarth right or she'd come round. Going." {next=morning17}
*call17
Narrator: Maren answered on the first ring, as if she'd been sitting beside the phone. Maybe she had.
Maren: Old women don't sleep, child. We keep watch. What is it? {char=5 pos=2 dist=2 expr=neutral}
<myname>: Sam's story prints at six. Your brother's name is in it. Yours too, if you want. I won't let it go without asking.
Maren: Forty years nobody asked. Now the whole town at once. {char=5 pos=2 dist=2 expr=sad}
Maren: Put it in. Abel Tregarth, sober as a Sunday. Maren Tregarth, who saw the lamp go dark. Capitals, if they've any left. {char=5 pos=2 dist=2 expr=smile}
Maren: And <myname>. Rosa would've loved you tonight. Asking. Go to sleep, love. {char=5 pos=2 dist=2 expr=shy next=morning17}
*morning17
@out
Narrator: The council chamber. Oak panels, portraits of dead mayors, a hundred folding chairs, and every one of them taken. {bg=town_hall music=tense amb=crowd}
Narrator: People were standing at the back, on the stairs, on the window ledges. The noise of them rose like surf. {sfx=crowd}
@enter {char=3 pos=3 dist=1 expr=thinking}
Theo: Never seen it this full. Not even the dog ban. {char=2 pos=1 dist=1 expr=surprised}
June: That was a riot. Mrs Pengelly bit a councillor. Allegedly. {char=3 pos=3 dist=1 expr=laugh}
Theo: You've got this. Right? You've got this. {char=2 pos=1 dist=1 expr=smile}
June: And if you haven't got it, I've got a scone in my bag and an excellent throwing arm. {char=3 pos=3 dist=1 expr=laugh}
@out
Narrator: Councillor Treloar, a small grey woman with the gavel of a much larger one, brought it down three times. {sfx=gavel}
Councillor Treloar: Item one. The Bayfront development and the sale of the harbour quay, the café site and the lighthouse lease. Mr Crane.
Victor Crane: Thank you, Councillor. I'll keep it short, unlike the winters here. {char=4 pos=2 dist=2 expr=smile}
Victor Crane: Bayfront means two hundred jobs. A marina. New flats with sea views, and, yes, a very tasteful bar in the old lamp room. {char=4 pos=2 dist=2 expr=neutral}
Victor Crane: I love this town. My family made this town. All I'm asking is to let it grow up. {char=4 pos=2 dist=2 expr=smile}
Narrator: There was some polite clapping, mostly from the three men in suits who had come with him.
Councillor Treloar: Members of the public. Three minutes each. <myname>, I believe you've asked to speak first.
Narrator: Your legs stood up before the rest of you had agreed to it. A hundred faces turned. Somewhere at the back, Ellis whistled. {sfx=heartbeat}
<myname>: How should I begin?
?
  + Begin with Rosa. -> rosa17
  + Begin with the brooms. -> brooms17
  + Begin with the ledger. -> ledger17
*rosa17
<myname>: My grandmother Rosa ran the Lantern Café for fifty years. She fed half of this room. Some of you owe her for scones from nineteen seventy-nine.
Narrator: A ripple of laughter. Someone near the front called out "Guilty!" and the laughter doubled. {next=speech17}
*brooms17
<myname>: Two nights ago someone smashed the café window and painted SELL on the counter. By nine the next morning, forty of you had fixed it.
Narrator: A murmur ran round the room. Heads nodded. Somebody at the back lifted a broom into the air like a banner. {next=speech17}
*ledger17
<myname>: I'm holding a ledger. It belonged to Crane Maritime in nineteen eighty-four. It's about a boat called the Marigold.
Narrator: The room went so quiet you could hear the radiators tick. Crane's smile stayed exactly where it was, which was its own kind of answer. {next=speech17}
*speech17
<myname>: Forty years ago the lamp on the headland was turned off on purpose, and a boat hit the Teeth. It was paid for. It's written down.
<myname>: Two thousand pounds to the assistant keeper. Two hundred to a man who swore Abel Tregarth was drunk. Nine hundred for our harbour.
Narrator: You laid the ledger open on the council table, at the October page. Councillor Treloar put her glasses on. Then took them off. Then put them on again.
Victor Crane: This is theatre, Councillor. An old cash book, a dead woman's letters, and a grudge. None of it touches the title to the quay. {char=4 pos=1 dist=1 expr=angry}
@enter {char=4 pos=1 dist=1 expr=surprised}
Maren: Then let me touch it. I was on the Marigold. I watched the lamp go out. Forty years I've waited to say so here. {char=5 pos=3 dist=1 expr=angry}
Narrator: The chamber erupted. Chairs scraped, people stood, someone shouted "Shame!" and it was taken up from every corner. {sfx=crowd}
Narrator: The gavel came down so hard that a portrait of a dead mayor jumped on its hook. {shake}
Councillor Treloar: Order! Order, or I'll clear the room and vote in the car park!
Victor Crane: Miss Tregarth was not on the crew list. Legally, she was not there. It's a sad story. Sad stories are not evidence. {char=4 pos=1 dist=1 expr=neutral}
Narrator: You held up your phone and pressed play. His own voice filled the chamber: "Somebody had to turn off the light on it." {if=recording16}
Maren: My brother was sober. Your father paid for the lie. Rosa saw the boat row back from the headland. She wrote it down. {char=5 pos=3 dist=1 expr=sad}
@notify June: IT'S OUT. Front page of the Herald. Everyone in the corridor is reading it out loud.
Narrator: The chamber doors banged open. Sam came through with an armful of newspapers and started handing them down the rows like hymn books. {sfx=door char=5 expr=<}
Sam: Morning, everyone. Apologies for the interruption. It's news. {char=6 pos=2 dist=2 expr=smile}
Narrator: The headline ran the width of the page: <b>THE NIGHT THEY PUT OUT THE LIGHT</b>. Under it, Abel Tregarth's photograph, smiling, sober as a Sunday.
Narrator: Below it, page after page of the ledger: the photographs Sam took by lamplight in Iris's back room, each one twice. {if=photos15}
Victor Crane: Councillor. None of this changes the law. I hold title to the quay. It was sold to my father, lawfully, by the receivers. {char=4 pos=1 dist=1 expr=angry}
Councillor Treloar: He's right, I'm afraid. A crime can be investigated. But the title stands unless someone shows it was never the co-op's to sell.
Narrator: She looked over her glasses at you. It felt like being handed an oar in the middle of a storm.
Councillor Treloar: If there is a trust deed, as this paper claims, this council would very much like to see it. Is there?
<myname>: What do I say?
?
  + "Yes. And I'll find it." -> yes17
  + [10] Ask Victor Crane, in front of everyone, if he's ever seen it. -> rosa17b
*yes17
<myname>: There is. It exists. And I will find it.
Councillor Treloar: Then you have until the end of the lantern festival. Midnight, Saturday. After that, this council votes on the title it has. {next=close17}
*rosa17b
<myname>: Mr Crane. You've read every page of Rosa's papers, one way or another. Have you ever seen that deed?
Victor Crane: Of course not. Nobody has seen it since my father went looking for it in nineteen eighty-four. {char=4 pos=1 dist=1 expr=angry}
Narrator: He stopped. Too late. A hundred people had heard him say his father went <b>looking</b> for a paper he had just called theatre.
Councillor Treloar: Looking for it. So it exists, and your family knew it. Thank you, Mr Crane. That was very helpful. {sfx=crowd}
Councillor Treloar: You have until midnight on Saturday, the end of the lantern festival. Find that deed and this council will read it first. {next=close17}
*close17
@out
Narrator: Outside on the town hall steps, the wind had dropped, and the bay lay flat and silver below the town. {bg=street_day music=mysterious amb=stop}
Victor Crane: A good show. Rosa would have enjoyed it. But my father turned that lighthouse inside out for twenty years. There is no deed. {char=4 pos=2 dist=1 expr=smile}
Victor Crane: Saturday at midnight, the quay is mine, the café closes, and the lamp room gets its bar. Enjoy the festival. {char=4 pos=2 dist=1 expr=neutral}
@leave {char=4}
Theo: Twenty years he searched. Never found it. {char=2 pos=1 dist=1 expr=thinking}
June: Twenty years, but not with Rosa's grandchild! Not with Rosa's riddles! He never got a single letter! {char=3 pos=3 dist=1 expr=smile}
Narrator: Your phone chimed in your pocket. A photo from Iris: the book on lighthouses that Rosa bought the week before she died. {sfx=message_chime}
Narrator: Page sixty, the diagram of a lamp. In the margin, in Rosa's pencil, an arrow to the brass collar under the lens: <b>hollow. Big enough.</b>
June: Big enough for what? For a deed? Is she saying it's been up there this whole time? {char=3 pos=3 dist=1 expr=surprised}
Theo: Where nobody goes since the council switched it off. Except Maren. Sundays. {char=2 pos=1 dist=1 expr=thinking}
Theo: Four days. One lighthouse. A town full of lanterns. Where first? {char=2 pos=1 dist=1 expr=smile}
@complete
