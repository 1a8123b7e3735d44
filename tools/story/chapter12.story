# Chapter 12: the keeper's cottage
Narrator: The headland at dusk, the day after the quay. The lighthouse stood white against a bruised sky, and Maren was painting its door the same green it had always been. {bg=lighthouse music=mysterious amb=sea}
Maren: If you've come to admire my brushwork, it's free. If you've come for something else, it isn't. {char=5 pos=2 dist=1 expr=neutral}
<myname>: I need the key to the keeper's cottage, Maren. Rosa asked me to ask you.
Maren: Rosa asked a lot of people a lot of things. That's how she got her way for eighty years. {char=5 pos=2 dist=1 expr=thinking}
Maren: The cottage roof is half gone and the path is worse. The answer is no.
<myname>: She also wrote that I shouldn't let you say no.
Maren: Did she now. She always did write the last word and leave me the hard ones. {char=5 pos=2 dist=1 expr=sad}
Narrator: Maren set down the brush. The wind combed her white braid over her shoulder, and for a moment she looked as if she were listening to someone far away.
Maren: Give me a reason, then. A good one. I've heard all the bad ones. {char=5 pos=2 dist=1 expr=neutral}
?
  + Show her Rosa's letter from the roof, in Rosa's own hand. -> note12
  + Tell her Crane's father insured the Marigold. -> crane12
  + [8] Give her the lemon cake June sent, Rosa's recipe. -> cake12
*note12
Narrator: You held out the letter. Maren read it twice, the second time with her lips moving, the way people read letters from the dead.
Maren: "Do not let her say no." Forty years and she still knows how I answer. {char=5 pos=2 dist=1 expr=sad next=key12}
*crane12
<myname>: Sam found an insurance file. Crane Maritime insured the Marigold for three times her worth, a month before she sank.
Maren: Say that again. Slowly. {char=5 pos=2 dist=1 expr=surprised}
Narrator: You said it again. Maren did not move at all, and somehow that was worse than if she had shouted. {sfx=waves}
Maren: I always knew. Knowing and having it on paper are different animals. {char=5 pos=2 dist=1 expr=angry next=key12}
*cake12
Narrator: You unwrapped the cake. The smell of lemon and burnt sugar rose into the cold air, and Maren closed her eyes.
Maren: Rosa's. Every October I came down to the café for a slice, and she served me herself, and we didn't talk about why. {char=5 pos=2 dist=1 expr=sad}
Maren: The fourteenth of October. That's why. You'll know soon enough. I suppose I'd rather you heard it from her first. {char=5 pos=2 dist=1 expr=thinking}
Narrator: She broke off a corner, ate it slowly, and for the first time since you'd met her, Maren smiled all the way to her eyes. {char=5 pos=2 dist=1 expr=smile}
Maren: Tell June she burns the top exactly the way Rosa did. It's a compliment. Don't let her think it isn't. {char=5 pos=2 dist=1 expr=laugh next=key12}
*key12
Narrator: From the pocket of her sweater she took an iron key as long as your hand, warm from her body, and dropped it into your palm.
Maren: Don't walk the path alone. It's eaten better-prepared people than you. {char=5 pos=2 dist=1 expr=neutral}
Narrator: Footsteps on the gravel behind you. Someone whistling, badly, the way only a person who thinks nobody's listening whistles. {sfx=footsteps}
@enter {char=5 pos=3 dist=1 expr=neutral}
Theo: Evening. Maren, your generator's coughing again. I can hear it from the harbour. {char=2 pos=1 dist=1 expr=smile}
Maren: Good. You can fix it after you walk this one to the cottage and back in one piece. {char=5 pos=3 dist=1 expr=smile}
Theo: The cottage? Nobody goes up there. Even the goats have opinions about that path. {char=2 pos=1 dist=1 expr=surprised}
<myname>: Rosa left something under the third stair. I'd rather not find it by falling through the floor.
Theo: Then I'm coming. Obviously. Somebody has to carry the torch and complain. {char=2 pos=1 dist=1 expr=laugh}
@out
Narrator: The cliff path wound through stunted oaks bent flat by a century of wind. Below, somewhere, the sea was chewing the rocks. {bg=forest_path music=calm amb=stop}
Theo: Watch the roots. They like ankles. {char=2 pos=2 dist=1 expr=neutral}
<myname>: You've walked this before.
Theo: Once. I was twelve and my dad told me not to, so I did it twice in one afternoon to be thorough. {char=2 pos=2 dist=1 expr=smile}
Theo: He found me up at the cottage window, eating his sandwiches. He didn't shout. He just sat down and ate the other half. {char=2 pos=2 dist=1 expr=sad}
<myname>: He sounds like someone I'd have liked.
Theo: You'd have argued with him about everything and he'd have loved it. {char=2 pos=2 dist=1 expr=shy}
Narrator: The path narrowed to a ledge no wider than a kitchen table. On one side, gorse. On the other, air and a long way down. {sfx=waves}
Theo: Slowly. Put your feet where I put mine. {char=2 pos=2 dist=1 expr=thinking}
Narrator: You did. Then the edge crumbled under your heel like a biscuit, and the world tipped sideways. {shake}
Theo: Got you! I've got you. Hold on. Don't look down, look at me. {char=2 pos=2 dist=1 expr=surprised}
Narrator: His hand was locked around your wrist, his other fist buried in the gorse. Slowly, inch by inch, he hauled you back onto the path. {sfx=heartbeat}
Theo: Are you hurt? Tell me you're not hurt. {char=2 pos=2 dist=1 expr=sad}
?
  + "I'm fine. Thanks to you." -> fine12
  + [10] Don't let go of his hand yet. -> hand12
*fine12
<myname>: I'm fine. Thanks to you. I owe you a sandwich.
Theo: Two. I was very brave. {char=2 pos=2 dist=1 expr=laugh}
Narrator: He let go, but he walked closer after that, near enough that his sleeve brushed yours at every turn of the path. {next=on12}
*hand12
Narrator: You didn't let go. Neither did he. For a long moment you stood on the ledge, his pulse racing against your palm, neither of you pretending otherwise.
Theo: You scared me. I don't get scared. I fix engines. Engines don't fall off cliffs. {char=2 pos=2 dist=1 expr=shy}
<myname>: I'm not an engine.
Theo: No. I'd noticed. I've been noticing for weeks, actually. It's been very distracting. {char=2 pos=2 dist=1 expr=smile}
Narrator: He lifted your hand and pressed it, briefly, to his chest, as though showing you the engine that had been running too fast. {sfx=heartbeat}
Theo: Come on. Before I say something that belongs on a much safer path. {char=2 pos=2 dist=1 expr=shy next=on12}
*on12
Narrator: The keeper's cottage crouched at the end of the path, its roof sagging, its windows blind with salt. But one of them was lit.
Theo: Someone's in there. {char=2 pos=2 dist=1 expr=surprised}
Narrator: The lit window was only a storm lantern hung inside the glass, its wick trimmed, its oil fresh. Somebody had been keeping it burning. {music=mysterious}
<myname>: Maren. It has to be. Every night for forty years?
Theo: Who else would climb this to light a lantern nobody sees? {char=2 pos=2 dist=1 expr=thinking}
Narrator: The iron key turned with a groan. Inside: dust, a table, a chair, and a narrow staircase with the third step warped upward like a lid. {sfx=door}
Theo: Third stair. You do the honours. I'll stand here looking heroic in case it's bees. {char=2 pos=2 dist=1 expr=laugh}
Narrator: Under the step, wrapped in oilcloth, was a small brass lantern with a rolled letter inside, tied with a faded yellow ribbon.
Narrator: You unrolled it by the light of Maren's lantern. Rosa's hand, younger and quicker than in the other letters, as if she'd written it the same night.
Narrator: "My dear, the Marigold was not lost to the sea. The lamp did not fail that night. <b>Someone put it out.</b>"
Narrator: "I saw a boat row back from the headland at midnight. I saw who was in it, and I saw what he carried: an envelope with a crane on the seal."
Narrator: "I told the harbour board. They told me I was a fanciful woman. Then the board sold the quay, and I learned to keep my letters in lanterns."
Theo: The lamp was put out. On purpose. With a boat out there in the dark. {char=2 pos=2 dist=1 expr=angry}
<myname>: Crane's father paid someone to blind the Marigold. For the insurance. And then he bought the harbour for nothing.
Theo: My grandad fished out of that harbour. My dad did. And the whole time, the quay under their feet was stolen. {char=2 pos=2 dist=1 expr=angry}
Theo: What do we do with this? Tell me, because right now I want to drive to Crane's hotel and rearrange his face. {char=2 pos=2 dist=1 expr=angry}
?
  + "We do it properly. Proof first." -> proof12
  + "We take it to Maren. She was here." -> maren12
*proof12
<myname>: We do it properly. A letter from a fanciful woman wasn't enough forty years ago. It won't be enough now.
Theo: You're right. I hate that you're right. Proof. Ledgers, records, names. {char=2 pos=2 dist=1 expr=thinking}
Theo: Iris can find anything if it's ever been written down. We'll start with her. {char=2 pos=2 dist=1 expr=neutral next=end12}
*maren12
<myname>: Maren has kept a lantern burning in this window for forty years. She knows what happened that night.
Theo: She's never said a word about the Marigold. Not to my dad, not to anyone. {char=2 pos=2 dist=1 expr=thinking}
Theo: But you're right. Someone who lights a window every night isn't trying to forget. She's waiting to be asked. {char=2 pos=2 dist=1 expr=sad next=end12}
*end12
@out
Narrator: You walked back in the last of the light, the lantern tucked inside your coat like something alive. The wind was rising. {bg=lighthouse music=tense amb=rain}
Narrator: Out at sea, the horizon had gone the colour of a bruise, and the first fat drops of rain smacked into the gravel. {sfx=rain}
@notify Ellis: Don't tell Theo, he'll be a grump. Took the Kittiwake out for Dad's old pots. Back before the weather x
<myname>: Theo. Your sister's out on the water.
@enter {char=5 pos=3 dist=1 expr=surprised}
Theo: She's what? Give me that. {char=2 pos=1 dist=1 expr=surprised}
Narrator: He read the message, and every bit of colour went out of his face. Behind him, thunder rolled across the bay like a dropped barrel. {sfx=thunder}
Theo: There's a storm coming in off the Teeth and she's out in a boat with no radio. {char=2 pos=1 dist=1 expr=angry}
Maren: The Kittiwake, in this? Go. Both of you. I'll be right behind you. {char=5 pos=3 dist=1 expr=angry}
Theo: I'm going to the harbour. Are you coming? {char=2 pos=1 dist=1 expr=sad}
<myname>: I'm already running.
@complete
