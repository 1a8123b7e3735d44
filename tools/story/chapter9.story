# Chapter 9: dinner with the shark
Narrator: The morning after the roof. The flowers arrived before the milk: white roses, two dozen, in a box so glossy June checked her reflection in it. {bg=cafe music=playful amb=cafe}
June: There's a card. Cream. Heavy. It smells of money and aftershave. I hate that it smells nice. {char=3 pos=2 dist=1 expr=angry}
Narrator: In looping silver ink: <b>Eight o'clock. No business, I promise. Only lobster.</b> And underneath, smaller: V.C.
<myname>: "No business." From a man whose whole face is a business.
Narrator: The bell jangled and Sam came in shaking rain off his trench coat. He took one look at the roses and whistled low. {sfx=shop_bell}
@enter {char=3 pos=3 dist=1 expr=shy}
Sam: Somebody's being courted. Or bought. With Crane, the invoice looks the same. {char=6 pos=1 dist=1 expr=thinking}
June: Oat milk, no sugar, and no opinions until you've paid. {char=3 pos=3 dist=1 expr=smile}
Sam: You're going? Good. Take notes. Ask about phase two. Watch his hands. He taps the table when he lies. {char=6 pos=1 dist=1 expr=smile}
June: How would you know what his hands do when he lies? {char=3 pos=3 dist=1 expr=thinking}
Sam: Professional interest. I've interviewed a lot of liars. Some of them even paid for my coffee. {char=6 pos=1 dist=1 expr=laugh}
Narrator: He said it lightly. But he looked at the card a second too long, the way a man reads a price tag he already knows.
?
  + "I'm going. I want to hear what he says when he isn't performing." -> go9
  + "I'm going, and June's choosing what I wear." -> wear9
  + [8] Text Theo and ask him to walk you there. -> walk9
*go9
June: He's always performing. He performs in his sleep. He probably bows to his pillow. {char=3 pos=3 dist=1 expr=laugh}
Sam: Then watch for the moment he stops. That's where the real man keeps his wallet. {char=6 pos=1 dist=1 expr=thinking next=dinner9}
*wear9
June: Rosa's blue jacket! Hall cupboard, brass buttons. She wore it to every argument she ever won. {char=3 pos=3 dist=1 expr=laugh}
June: And lipstick. Not for him. For armour. {char=3 pos=3 dist=1 expr=smile next=dinner9}
*walk9
Narrator: You texted before you could overthink it. The reply came so fast he must have been holding his phone like a spanner. {sfx=message_chime}
@notify Theo: Seven forty. Under the chandler's sign. I'll wear the shirt without oil on it. I own one.
June: Look at your face. You're smiling at a text. I'm telling Iris. I'm telling the gulls. {char=3 pos=3 dist=1 expr=laugh}
Narrator: At seven forty he was there under the sign, in a clean shirt, looking uncomfortable in it and very handsome despite it. {bg=street_night amb=stop}
Theo: I'll walk you to the steps. Then the sea wall. Need rescuing, wave. {char=2 pos=2 dist=1 expr=shy next=dinner9}
*dinner9
Narrator: The Crane Hotel had carried a table down onto the sand for you. White cloth, silver, candles in glass, and the sun sliding into the sea. {bg=beach_sunset music=warm amb=sea}
Victor Crane: You came. I had a bet with myself. I'm delighted to say I've lost. {char=4 pos=2 dist=1 expr=smile}
Narrator: He pulled out your chair. A waiter appeared from nowhere with a bottle older than you and a lobster that looked personally offended.
Narrator: Beside the candle lay a matchbook, gold letters on black: the twin of the one pressed into the mud behind the café. {if=matchbook7}
Victor Crane: I knew your grandmother when I was a boy, you know. She made the best hot chocolate on the coast and she never liked me. Well. Almost never. {char=4 pos=2 dist=1 expr=thinking}
<myname>: What changed her mind?
Victor Crane: I grew up. People so rarely forgive you for that. {char=4 pos=2 dist=1 expr=sad}
Narrator: For a moment his face was only tired, and older than the suit. Then the candlelight found his cufflinks and the moment was gone.
Victor Crane: You opened on time. Rosa's month. I was certain you'd fail, and you didn't. Genuinely: bravo. {char=4 pos=2 dist=1 expr=laugh}
Victor Crane: So let me stop being the villain of your little story. I came with a new offer. A proper one, this time. {char=4 pos=2 dist=1 expr=neutral}
Narrator: He slid a leather folder across the cloth. Inside, a contract thick as a hymn book, and a figure with more noughts than your bank had ever seen. {music=tense}
Victor Crane: Five hundred thousand. And you keep the café. You run it, on salary, for life. Rosa's name over the door. I just own the walls. {char=4 pos=2 dist=1 expr=smile}
Narrator: It was a good offer. That was the terrible part. You could see it: no debts, no leaking roof, June paid properly, nobody loosening shelves.
?
  + "What happens to the lighthouse?" -> light9
  + "Why now? What changed?" -> why9
  + [10] Read the small print while he talks. -> print9
*light9
Victor Crane: The lease goes to the harbour board. It's a formality. The board has looked after the headland since before either of us was born. {char=4 pos=2 dist=1 expr=neutral}
<myname>: Like it looked after her lamp? It's been dark for twenty years.
Victor Crane: Lamps are expensive. Sentiment is more expensive still. I'm saving the town a fortune. {char=4 pos=2 dist=1 expr=laugh next=wind9}
*why9
Victor Crane: Because you surprised me. I'm nearly fifty and I'm rarely surprised. I like to reward it. {char=4 pos=2 dist=1 expr=smile}
Narrator: He tapped the tablecloth once, twice, with one manicured finger. Sam's voice in your head: <b>watch his hands.</b>
Victor Crane: Also, frankly, because your journalist friend is making my investors nervous. I'd rather buy peace than argue for it. {char=4 pos=2 dist=1 expr=thinking next=wind9}
*print9
Narrator: You turned pages while he talked about the sea views. Clause fourteen, in type so small it must have been set by ants.
Narrator: <b>If the café closes to the public for one calendar month</b>, the manager's post ends and all rights pass to the harbour board.
<myname>: One month. Rosa's condition, turned inside out. One bad winter, one broken oven, and I'm out on the cobbles.
Victor Crane: Everyone has a bad winter. Very few have a buyer waiting for it. I'm simply being honest about the weather. {char=4 pos=2 dist=1 expr=smile}
Narrator: And on the last page, a line for your signature. Beneath it, a promise to hand over <b>all deeds and title papers relating to the lighthouse.</b> {next=wind9}
*wind9
Narrator: A gust came off the sea, snuffed two candles and flipped the folder open to its back pages, to a folded sheet that had not been meant for you. {sfx=waves}
Narrator: A site plan. The harbour in neat grey blocks of glass flats. The headland, the lighthouse, and across it, in red: <b>demolish, phase 2</b>.
Narrator: The waiter dropped a spoon. Somewhere behind the dunes a gull laughed, long and rude. {shake}
<myname>: You told me a bar in the lamp room. Cocktails with a view. You told the whole town.
Victor Crane: An old draft. Architects love a bulldozer; it saves them thinking. Plans change, <myname>. {char=4 pos=2 dist=1 expr=angry}
<myname>: And the lease goes to the harbour board. Mr Hobb told me who that is now. You. The last man on it.
Victor Crane: The others died, or moved to Spain, which is much the same. Someone has to keep the lights on. {char=4 pos=2 dist=1 expr=neutral}
<myname>: You've kept them off for years.
<myname>: Then change this one. Now. Cross it out and sign it.
Victor Crane: Over lobster? Don't be vulgar. {char=4 pos=2 dist=1 expr=laugh}
Narrator: He smoothed the plan flat and slid it back into the folder as gently as if he were tucking in a child.
Victor Crane: Take the contract home. Read it by a nice lamp. Rosa was proud, and pride cost her a great deal. You don't have to pay her bills. {char=4 pos=2 dist=1 expr=sad}
?
  + Close the folder and push it back. "No." -> no9
  + Take the folder. "I'll read it. Every word." -> take9
*no9
<myname>: No. Not tonight, not over lobster, not ever.
Victor Crane: "Not ever" is a long time in a small town. Keep it anyway. I printed two. {char=4 pos=2 dist=1 expr=smile}
Narrator: He set it back beside your plate and rose, and the folder stayed there, patient as a cat by a mousehole. You took it, hating yourself a little. {next=street9}
*take9
<myname>: I'll read it. Every word. Especially the small ones.
Victor Crane: That's all I ask. Read it like a Marlowe. Then sign it like a sensible person. {char=4 pos=2 dist=1 expr=laugh next=street9}
*street9
Narrator: The walk home up the hill. The sun was gone and the street lamps had come on one by one, like someone checking the town was still there. {bg=street_night music=mysterious amb=stop}
Narrator: Two shapes waited under the chandler's sign, a careful metre apart, not talking in the way of people who have run out of polite things to say.
@enter {char=6 pos=3 dist=1 expr=smile}
Theo: Back. In one piece. Did he feed you or eat you? {char=2 pos=1 dist=1 expr=surprised}
<myname>: Lobster. And a contract. And a plan with the lighthouse crossed out in red.
Sam: Phase two. I knew it. Can I see the contract? Just a photo. Two minutes. It could change the whole piece. {char=6 pos=3 dist=1 expr=thinking}
Theo: Not yours to photograph. {char=2 pos=1 dist=1 expr=angry}
Sam: Everything's mine to photograph, mate. That's the job. But fine. Another time. {char=6 pos=3 dist=1 expr=shy}
Narrator: He stepped back, hands up, and smiled. But his eyes stayed on the folder under your arm all the way to the corner.
@leave {char=6}
Theo: Don't like how fast he wanted that. {char=2 pos=2 dist=1 expr=thinking}
<myname>: He's a journalist. Wanting things fast is the job.
Theo: Maybe. Ellis says I like nobody. Four people. You're most of them. {char=2 pos=2 dist=1 expr=shy}
@out
Narrator: The attic, past midnight. The contract lay open on the quilt under the lamp, and the wind tapped at the window like someone who knew you were awake. {bg=bedroom_night music=calm}
Narrator: You read it all. Clause by clause. And you kept coming back to the same line on the last page.
Narrator: <b>The seller shall deliver the trust deed of 1921 for the lighthouse.</b> Why would a man who is about to demolish a tower need its deed so badly?
<myname>: Unless the deed says something he can't afford anyone to read.
Narrator: Mr Hobb's voice, dry as toast: <b>"The deed is where it should be."</b> Rosa's riddle, left with a solicitor who didn't deserve the answer.
Narrator: Your phone buzzed on the floorboards, loud in the sleeping house. {sfx=phone_buzz}
@notify Iris: Hobb's box of Rosa's papers is still at mine. Come for breakfast? I've found an index in her hand. It lists a deed.
<myname>: Lists it. She didn't say she'd seen it.
Narrator: You turned off the lamp. In the dark the contract's pages stirred in the draught, like something restless, like something that had been waiting.
@complete
